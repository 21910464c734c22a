namespace Lumo.Contact;

/// <summary>Plays its clip to and fro at each tap, in silence.</summary>
public class Simple2StateAnimationWithActionDown : Simple2StateAnimation
{
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetOn(!m_On, silent: false);
    }
}
