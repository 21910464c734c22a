using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A place where a called dragon lands on its feet, facing the way the place asks.</summary>
public class ColorDragonStandCall : DirectCall
{
    private const int Draws = 10000;

    [Authored]
    public PhysicsBody[] m_StandPlaces = [];

    [Authored]
    public HorseSnapDirection m_Direction;

    public Vector2 GetRandomPosition() => m_StandPlaces[Rng.Range(0, Draws) % m_StandPlaces.Length].GetRandomPoint();

    /// <summary>Aims the dragon's feet, not its middle, at a point of a stand area.</summary>
    public override void FlyerStart(CallBaseParameters prm)
    {
        var remembered = prm.Model.GetAll<FlipObjectDragger>().Select(dragger => (dragger, dragger.GetFlip())).ToList();
        Face(prm.Model);
        var offset = ObjectBottom.TotalOffset(prm.Model, ObjectBottomType.Ground).XY();
        foreach (var (dragger, flip) in remembered)
            dragger.SetFlip(flip);
        var point = GetRandomPosition() - offset;
        prm.Center = prm.Position = new Vector3(point, 0);
        prm.ResolveDistance = new Vector2(0.1f);
    }

    public override void ResolveCall(BehaviourModelBase model)
    {
        Face(model);
        model.CreatePlacementModel("Stand");
    }

    private void Face(BehaviourModelBase model)
    {
        if (m_Direction == HorseSnapDirection.Any)
            return;
        foreach (var dragger in model.GetAll<FlipObjectDragger>())
            dragger.SetFlip(m_Direction == HorseSnapDirection.Right);
    }
}

/// <summary>A stand by a gate: each takes one dragon that no other gate has sent for.</summary>
public class PandoraGongStandCall : ColorDragonStandCall
{
    private const string Key = "DirectGates";

    public override void Remove(List<BehaviourModelBase> f)
    {
        RemoveNonDragons(f);
        RemoveCalledBy(f, Key);
    }

    public override string GetPlacementModelName() => Key;

    public override void FlyerStart(CallBaseParameters prm)
    {
        base.FlyerStart(prm);
        prm.Center = Node.Position;
        prm.ResolveDistance = new Vector2(0.2f, 0.05f);
    }
}
