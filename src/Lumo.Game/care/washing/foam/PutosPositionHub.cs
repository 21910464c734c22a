/*
 * Puts marks of one kind on the bodies that stand in it. OnRegister lists a body and, if the hub
 * is instant, covers it at once; otherwise OnFixedStep gives each listed body one spot at every
 * third step until OnUnregister takes it off the list. Either way the body's wet effects are
 * switched off.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>A bubble bath or a mud hole: it covers whoever stands in it.</summary>
public class PutosPositionHub : PositionHub
{
    /// <summary>
    /// A body with 10 clean spots is thus covered after 10 turns, or about 30 steps.
    /// </summary>
    private const int StepsPerSpot = 3;

    [Authored]
    private PutosSpriteType m_PutosType;

    [Authored]
    private bool m_Instant;

    private readonly List<BubblesEffect> m_PutosAbleObjects = [];

    public override void OnRegister(PositionBase p, bool leviathating)
    {
        base.OnRegister(p, leviathating);
        if (leviathating || BodyOf(p) is not { } body)
            return;
        m_PutosAbleObjects.Add(body);
        if (!m_Instant)
            return;
        body.AddAllBubbleEntities(m_PutosType);
        StopDrips(body);
    }

    public override void OnUnregister(PositionBase p)
    {
        base.OnUnregister(p);
        // A body that was levitating when it registered was not listed, and Remove then does
        // nothing.
        if (BodyOf(p) is { } body)
            m_PutosAbleObjects.Remove(body);
    }

    public override void OnFixedStep()
    {
        if (m_Instant || AdvancedTime.Instance.m_FixedFrame % StepsPerSpot != 0)
            return;
        // Bodies that no longer exist are dropped first, as the loop calls into each one.
        m_PutosAbleObjects.RemoveAll(body => !body.Exists());
        foreach (var body in m_PutosAbleObjects)
        {
            body.AddRandomBubbleEntity(m_PutosType);
            StopDrips(body);
        }
    }

    private static BubblesEffect? BodyOf(PositionBase p) =>
        (p.GetParentObject() as DynamicObject)?.Get<BubblesEffect>();

    private static void StopDrips(BubblesEffect body) =>
        body.RunChilds<WetEffect>(wet =>
        {
            if (wet.IsOn())
                wet.SetOn(false);
        });
}
