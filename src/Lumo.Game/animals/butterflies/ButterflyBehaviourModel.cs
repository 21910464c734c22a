using Lumo.Application;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>What a butterfly is doing and where its home point is, as a save keeps it.</summary>
public class ButterflyBehaviourModelMicroSaveData : BehaviourModelBaseMicroSaveData
{
    public Vector3 m_HomePosition;
}

/// <summary>
/// A butterfly: it flutters about its home point, which is where it hatched and then wherever it was let go. Let go
/// by a free grown flower it settles on it; let go by a tree, it sits on the tree.
/// </summary>
public class ButterflyBehaviourModel : LeviathanInertionBehaviourModel
{
    protected Vector3 m_HomePosition;

    public ButterflyBehaviourModel()
    {
        Add<ButterflyDragPlacementModel>("InputDown");
        Add<ButterflyPostDragPlacementModel>("PostDrag");
        Add<ButterflyAutoFlyPlacementModel>("Auto");
        Add<ButterflyMarkerPlacementModel>("Marker");
        Add<ButterflyMarkerIdlePlacementModel>("MarkerIdle");
        Add<ButterflyFlowerPlacementModel>("Flower");
        Add<ButterflyFlowerIdlePlacementModel>("FlowerIdle");
    }

    public void SetHomePosition(Vector3 home) => m_HomePosition = home;

    public Vector3 GetHomePosition() => m_HomePosition;

    public override StateMicroSaveData? GetState() =>
        new ButterflyBehaviourModelMicroSaveData
        {
            Model = m_CurModelType,
            ModelParameters = m_PlacementModel?.GetState(),
            m_HomePosition = m_HomePosition,
        };

    /// <summary>The home comes first: the saved model, made again, may fly about it at once.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is ButterflyBehaviourModelMicroSaveData saved)
            m_HomePosition = saved.m_HomePosition;
        base.ApplyState(data);
    }
}

public static class ButterflyModels
{
    /// <summary>The butterfly a model belongs to, if it is one.</summary>
    public static ButterflyBehaviourModel? Butterfly(this PlacementModelBase model) =>
        model.GetParent() as ButterflyBehaviourModel;
}
