/*
 * Collects the bubble and wet effects of each registered object's parent and works on them in
 * fixed steps. Registering fills the lists and, with m_SetWet, starts the dripping and suspends
 * its drying time; unregistering takes the effects out and lets that time run. In between,
 * OnFixedStep wets again whatever has stopped dripping and takes bubbles off from the top.
 */
using Lumo.Care;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Water that wets whatever is put in it and rinses it from the top down.</summary>
public class WetPositionHub : PositionHub
{
    private const int StepsPerSpot = 3;

    [Authored]
    private bool m_SetWet = true;

    [Authored]
    private bool m_RemoveDirt = true;

    private readonly List<BubblesEffect> m_BubblesObjects = [];
    private readonly List<WetEffect> m_WetObjects = [];
    private readonly List<PositionBase> m_Objects = [];

    public List<PositionBase> GetObjects() => m_Objects;

    public override void OnRegister(PositionBase p, bool leviathating)
    {
        base.OnRegister(p, leviathating);
        if (leviathating)
            return;
        var thing = p.GetParentObject() as DynamicObject;
        StaticRun<BubblesEffect>(thing, m_BubblesObjects.Add);
        StaticRun<WetEffect>(thing, m_WetObjects.Add);
        // What the water takes in is wet from that moment, and stays so while it lies there: a save may come at any step.
        if (m_SetWet)
            StaticRun<WetEffect>(thing, KeepWet);
        if (!m_Objects.Contains(p))
            m_Objects.Add(p);
    }

    public override void OnUnregister(PositionBase p)
    {
        base.OnUnregister(p);
        var thing = p.GetParentObject() as DynamicObject;
        StaticRun<BubblesEffect>(thing, body => m_BubblesObjects.Remove(body));
        StaticRun<WetEffect>(
            thing,
            wet =>
            {
                // An effect that was not in the list keeps its flag, as does every effect when
                // m_SetWet is off.
                if (m_WetObjects.Remove(wet) && m_SetWet)
                    wet.SetContinuesOn(false);
            }
        );
        m_Objects.Remove(p);
    }

    private static void KeepWet(WetEffect wet)
    {
        Wet(wet);
        wet.SetContinuesOn(true);
    }

    private static void Wet(WetEffect wet)
    {
        // Setting an effect that is already on would rebuild its particles and restart its drying
        // time.
        if (wet.Exists() && !wet.IsOn())
            wet.Set();
    }

    public override void OnFixedStep()
    {
        // Lets one fixed step in three through: frames 2, 5 and 8 do the work, while 3 and 4
        // return here.
        if ((AdvancedTime.Instance.m_FixedFrame + 1) % StepsPerSpot != 0)
            return;
        if (m_SetWet)
            m_WetObjects.ForEach(Wet);
        foreach (var body in m_BubblesObjects)
        {
            if (m_RemoveDirt && body.Exists())
                body.RunChilds<BubblesEffect>(part => part.RemoveSingleBubbleEntityFromTop());
        }
    }
}
