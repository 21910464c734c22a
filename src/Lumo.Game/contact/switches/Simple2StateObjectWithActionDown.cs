namespace Lumo.Contact;

/// <summary>Goes on and off at a tap.</summary>
public class Simple2StateObjectWithActionDown : Simple2StatesObject
{
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetOn(!m_On, silent: false);
    }
}
