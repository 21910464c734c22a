using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A grown garden bird that leads a brood. It never looks at its chicks: it only tells the walk graph, under its kind,
/// where it is held or flying and where it rests on the ground, and the chicks read that.
/// </summary>
public class ComplexBirdBehaviourModel : LeviathanInertionBehaviourModel
{
    [Authored]
    public VikingsChickenType m_Type;

    [Authored]
    public bool m_HomeBoy;

    [Authored]
    public AutomaticsGardensHome? m_Home;

    public ComplexBirdBehaviourModel()
    {
        Add<ComplexBirdDragPLacementModel>("InputDown");
        Add<ComplexBirdGravityBehaviourModel>("Gravity");
        Add<ComplexBirdPostDragPlacementModel>("PostDrag");
        Add<ComplexBirdPostDragFlyPlacementModel>("PostDragFly");
        Add<ComplexBirdPostDragGroundPlacementModel>("PostDragGround");
        Add<ComplexBirdIdleGroundPlacementModel>("IdleGround");
        Add<ComplexBirdIdleFlyPlacementModel>("Idle");
        // Only nesting birds fly into a box; the keys are known to every bird.
        Add<ComplexBirdHomePlacementModel>("Home");
        Add<ComplexBirdHomeIdlePlacementModel>("HomeIdle");
    }

    public override bool MustFly() => true;

    /// <summary>It bobs only while it flies, and then holds still where the bob left it; it does not lean.</summary>
    public override void OnStep()
    {
        if (m_Fly)
            UpdateModelPosition();
    }

    /// <summary>Made ready for a save, the bird may have landed or come to hover: its chicks choose again from that.</summary>
    public override void PreSave()
    {
        base.PreSave();
        ComplexBirdSlaveBehaviourModel.SettleBroodsForSave();
    }

    public virtual ComplexBirdHome? GetHome() => null;

    public VikingsChickenType GetChickenType() => m_Type;

    public bool IsHomeBoy() => m_HomeBoy;

    public override StateMicroSaveData? GetState() =>
        new HogBehaviourModelMicroSaveData
        {
            Model = m_CurModelType,
            ModelParameters = m_PlacementModel?.GetState(),
            HomeBoy = m_HomeBoy,
        };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is HogBehaviourModelMicroSaveData saved)
            m_HomeBoy = saved.HomeBoy;
        base.ApplyState(data);
    }
}

/// <summary>How a grown bird tells its chicks where it is.</summary>
public static class ComplexBirdNews
{
    public static VikingsChickenType BirdKind(this PlacementModelBase model) =>
        ((ComplexBirdBehaviourModel)model.GetParent()).GetChickenType();

    /// <summary>Held, gliding or hovering: here.</summary>
    public static void TellFlying(this PlacementModelBase model) =>
        GroundPath.Instance?.SetDragPosition(true, model.BirdKind(), model.GetTransform().Position.XY());

    public static void TellNotFlying(this PlacementModelBase model) =>
        GroundPath.Instance?.SetDragPosition(false, model.BirdKind(), Vector2.Zero);

    public static void TellResting(this PlacementModelBase model) =>
        GroundPath.Instance?.SetIdlePosition(true, model.BirdKind(), model.GetTransform().Position.XY());

    public static void TellNotResting(this PlacementModelBase model) =>
        GroundPath.Instance?.SetIdlePosition(false, model.BirdKind(), Vector2.Zero);
}
