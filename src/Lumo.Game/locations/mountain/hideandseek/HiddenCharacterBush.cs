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

    /// <summary>The seat of someone who hides here; a bush that only hides eggs has none.</summary>
    [Authored]
    protected HiddenBushSnapperHolderAnimation? m_CharacterSnapper;

    private const int OpenChatter = 3;
    private const float OpenChatterDelay = 0.5f;
    private const float OpenChatterGap = 0.3f;

    public override void SetOn(bool on, bool silent)
    {
        var changed = on != m_On;
        base.SetOn(on, silent);
        foreach (var body in m_OnBodies)
            body.EnableBy(on, HashText);
        foreach (var body in m_OffBodies)
            body.EnableBy(!on, HashText);
        m_CharacterSnapper?.SetStand(on, silent);
        // Only a real opening wakes the eggs inside: an egg coming near asks the bush to part on every step.
        if (changed)
            WakeEggs(on);
    }

    /// <summary>Eggs hidden in the bush chatter as it parts and hush as it closes.</summary>
    private void WakeEggs(bool on)
    {
        var scope = StaticGetParentObject(Node.Parent)?.Node ?? Node;
        foreach (var face in scope.GetAllInChildren<SuperEggEmotions>())
        {
            if (on)
                face.PlayRandom(OpenChatter, OpenChatterDelay, OpenChatterGap);
            else
                face.StopEmotions();
        }
        foreach (var auto in Node.GetAllInChildren<SuperEggAutoEmotions>())
        {
            if (on)
                auto.StartAuto();
            else
                auto.StopAuto();
        }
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
