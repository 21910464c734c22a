/*
 * Swaps a folded and a spread look as the towel is let go and picked up, and dries targets that
 * have a WetEffect. Init registers that type with the base class; InteractionUpdate then runs a
 * target's time down and InteractionMustBeFinished dries it. TowelSnapper also sets the look,
 * through SetVisualPacked.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A towel: it lies folded, spreads in the hand, and rubs dripping bodies dry.</summary>
public class Towel : LoopSoundWhileDraggingWithInteractionTargets
{
    [Authored]
    private Node m_OpenedTransform = null!;

    [Authored]
    private Node m_ClosedTransform = null!;

    // A towel that is loaded on a hook is hung up before its first frame.
    private bool m_Folded = true;

    public override void Init()
    {
        base.Init();
        SetType(typeof(WetEffect));
        SetVisualPacked(m_Folded);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetVisualPacked(false);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        SetVisualPacked(true);
    }

    /// <summary>
    /// Water still running on the target holds the count: with m_Time at 1 and val at 0.1, a merely
    /// wet target goes to 0.9, one under running water stays at 1, and a dry one drops to 0 at
    /// once.
    /// </summary>
    public override void InteractionUpdate(object target, InteractionTimeEntity e, float val)
    {
        var wet = (WetEffect)target;
        if (!wet.IsOn())
            e.m_Time = 0;
        else if (!wet.IsContinuesOn())
            e.m_Time -= val;
    }

    public override bool InteractionMustBeFinished(object target, InteractionTimeEntity e)
    {
        if (target is WetEffect wet && wet.IsOn())
            wet.Cleaned();
        return true;
    }

    public void SetVisualPacked(bool folded)
    {
        m_Folded = folded;
        SetTransformActive(folded, m_ClosedTransform);
        SetTransformActive(!folded, m_OpenedTransform);
    }

    private void SetTransformActive(bool active, Node look)
    {
        // A look being shown is activated before its bodies are enabled; one being hidden has its
        // bodies switched off before it goes inactive.
        if (active)
            look.SetActive(true);
        look.EnableBodies(active, HashText);
        look.SetActive(active);
    }
}
