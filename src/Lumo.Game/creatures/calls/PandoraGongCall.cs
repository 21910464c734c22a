using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>
/// Pandora's gong: struck, it sends every flyer to watch from above, and then one dragon to each gate stand, taking the
/// stands from the first or from the last at random, so that with few dragons a different stand may stay empty.
/// </summary>
public class PandoraGongCall : DirectCall
{
    private const int Draws = 10000;

    [Authored]
    public ColorDragonStandCall[] m_StandCalls = [];

    [Authored]
    public PhysicsBody[] m_WatchersZones = [];

    [Authored]
    public ClipPlayer m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        VikingsGongCall.Ring(m_Animation);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        VikingsGongCall.Ring(m_Animation);
    }

    public override void Call()
    {
        // The dragons are about to crowd the pitch: a ball in play goes home first.
        Stage.FindFirst<PandoraBallBehaviourModel>()?.ReturnBall();
        if (ColorDragonLogic.Instance is not { } logic)
            return;
        foreach (var list in Listed(logic))
        {
            foreach (var model in list.ToList())
                Call(model);
        }
        var stands = Rng.Range(0, Draws) % 2 == 0 ? m_StandCalls : m_StandCalls.Reverse();
        foreach (var stand in stands)
            stand.Call();
    }

    public override string GetPlacementModelName() => "AutoFly";

    public override void FlyerStart(CallBaseParameters prm)
    {
        var zone = m_WatchersZones[Rng.Range(0, Draws) % m_WatchersZones.Length];
        prm.Position = new Vector3(zone.GetRandomPoint(), 0);
        prm.Center = Node.Position;
    }
}
