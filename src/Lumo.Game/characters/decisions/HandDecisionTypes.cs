namespace Lumo.Characters;

/// <summary>A hand is taken, by a seat's pose for instance, and lets go of what it held.</summary>
public abstract class HandDecisionType : BoolDecisionType
{
    public override void SetOn(bool on)
    {
        base.SetOn(on);
        if (!on)
            return;
        m_Parent.Run<CharacterScelet>(skeleton =>
        {
            skeleton.m_BodyTrigger?.UnMountForcedAll();
            HandOf(skeleton)?.UnMountForcedAll();
        });
    }

    protected abstract CharacterTrigger? HandOf(CharacterScelet skeleton);
}

/// <summary>The left hand is taken.</summary>
public class LeftHandDecisionType : HandDecisionType
{
    protected override CharacterTrigger? HandOf(CharacterScelet skeleton) => skeleton.m_LeftTrigger;
}

/// <summary>The right hand is taken.</summary>
public class RightHandDecisionType : HandDecisionType
{
    protected override CharacterTrigger? HandOf(CharacterScelet skeleton) => skeleton.m_RightTrigger;
}
