using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A bush that opens at a tap and shows who hides in it, with a face of surprise.</summary>
public class HiddenCharacterBush2 : ClickAnd2StateAnimation
{
    /// <summary>Every body below these is on while the bush is open.</summary>
    [Authored]
    protected Node[] m_OnBodies = [];

    /// <summary>Every body below these is on while the bush is shut.</summary>
    [Authored]
    protected Node[] m_OffBodies = [];

    [Authored]
    protected ExpressionType m_RevealExpression;

    [Authored]
    protected float m_RevealDelay;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        SwitchBodies(on);
        if (silent)
            return;
        // While it was low, things could come to rest where its touch shape now stands again in front of them.
        GravityManager.BringOutFromBehind(Node);
        if (!on)
            return;
        foreach (var face in Node.GetAllInChildren<CharacterEmotions>(includeInactive: true))
        {
            face.ClearCoolDowns();
            face.PlayExpressionDelayed(m_RevealExpression, m_RevealDelay, loop: false, silent: false, cut: true);
        }
    }

    /// <summary>Whoever hides in the bush is put there after the bush has taken its state, so they are switched again.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        SwitchBodies(m_On);
    }

    private void SwitchBodies(bool on)
    {
        foreach (var root in m_OnBodies)
        foreach (var body in root.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, HashText);
        foreach (var root in m_OffBodies)
        foreach (var body in root.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(!on, HashText);
    }
}
