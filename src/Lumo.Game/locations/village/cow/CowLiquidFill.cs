/*
 * Milks the cow into the liquid containers touching her udder when she is pressed. ActionDown
 * gathers them once into m_Containers, and the Milking routine pours into that list frame by frame
 * until its second is up, then empties it. A new press stops the running pour before refilling the
 * list, so two pours never share it.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The cow: pressed, she gives a second of milk into whatever pail stands under her udder.</summary>
public sealed class CowLiquidFill : InteractableObject
{
    private const float MilkingTime = 1;
    private const float ZoneRadius = 2;
    private const string HintKey = "CowMilkingHint";
    private static readonly Color Milk = new(1, 1, 1, 1);

    /// <summary>The udder: what touches it is milked into.</summary>
    [Authored]
    private PhysicsBody m_MilkBody = null!;

    /// <summary>Liquid units a second.</summary>
    [Authored]
    private float m_FillSpeed = 2000;

    private readonly List<LiquidContainer> m_Containers = [];

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        StopAllRoutines();
        m_Containers.Clear();

        // The zone is there only for the query below and is removed once the containers are
        // gathered, so presses leave none behind.
        var zone = PhysicsBroadphase.Instance.AddSimulationZone(
            new PhysicsSimulationZone(m_MilkBody.Node.Position.XY(), ZoneRadius, PhysicsBodyType.DynamicInteraction)
        );
        var touching = PhysicsBroadphase.Instance.GetCollisionsList(m_MilkBody, PhysicsBodyType.DynamicInteraction);
        foreach (var body in touching)
        {
            if (body.GetRoot().Get<LiquidContainer>() is { } container)
                m_Containers.Add(container);
        }
        if (touching.Count > 0)
            HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
        PhysicsBroadphase.Instance.RemoveSimulationZone(zone);

        StartRoutine(Milking());
        SoundManager.Instance.CreateAudio(VikingSounds.CowMilk, 0, false, Node, true);
        RunChilds<ParticleEmitter>(static particles => particles.Play(withChildren: false));
    }

    private IEnumerator<Wait> Milking()
    {
        var remaining = MilkingTime;
        while (remaining > 0)
        {
            remaining -= Time.Delta;
            // The cast drops the fraction, and the added one makes even a very short frame pour
            // something: at 2000 units a second, a frame of 0.016 s gives 32 + 1 = 33.
            var amount = (int)(m_FillSpeed * Time.Delta) + 1;
            foreach (var container in m_Containers)
                container.ChangeLiquidLevel(amount, null, null, Milk, false);
            yield return Wait.Frame;
        }
        m_Containers.Clear();
    }
}
