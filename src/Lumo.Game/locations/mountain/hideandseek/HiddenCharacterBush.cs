using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A bush that opens at a tap, and the one hiding in it stands up.</summary>
public class HiddenCharacterBush : ClickAnd2StateAnimation
{
    [Authored]
    protected PhysicsBody[] m_OnBodies = [];

    [Authored]
    protected PhysicsBody[] m_OffBodies = [];

    [Authored]
    protected HiddenBushSnapperHolderAnimation m_CharacterSnapper = null!;

    public override void SetOn(bool on, bool silent)
    {
        base.SetOn(on, silent);
        foreach (var body in m_OnBodies)
            body.EnableBy(on, HashText);
        foreach (var body in m_OffBodies)
            body.EnableBy(!on, HashText);
        m_CharacterSnapper.SetStand(on, silent);
    }

    /// <summary>
    /// While it was parted and low, things could come to rest where its leaves now stand again in front of them: those
    /// it hides wholly fall again, to land in sight.
    /// </summary>
    public override void OnFinish(bool on)
    {
        base.OnFinish(on);
        if (!on)
            GravityManager.BringOutFromBehind(Node);
    }
}
