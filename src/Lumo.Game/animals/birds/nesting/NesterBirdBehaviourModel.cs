using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A nesting bird's place and the point it hovers around.</summary>
public class NesterBirdBehaviourModelMicroSaveData : HogBehaviourModelMicroSaveData
{
    public Vector3 HomePosition;
}

/// <summary>
/// A small garden bird: it hovers about the spot where it was last let go, rests where it is set down, broods in a
/// nest, and leaves all that to fetch a worm uncovered nearby.
/// </summary>
public class NesterBirdBehaviourModel : LeviathanInertionBehaviourModel
{
    /// <summary>All nesting birds look for worms on the same fixed steps, one in so many.</summary>
    private const int WormGate = 10;

    private const float WormReach = 20;

    private Vector3 m_HomePosition;
    private NesterBirdBehaviourModelMicroSaveData? m_PostLoadModel;

    public NesterBirdBehaviourModel()
    {
        Add<NesterBirdDragPlacementModel>("InputDown");
        Add<NesterBirdPostDragPlacementModel>("PostDrag");
        Add<ComplexBirdPostDragGroundPlacementModel>("PostDragGround");
        Add<NesterBirdIdleGroundPlacementModel>("IdleGround");
        Add<NesterBirdAutoFlyPlacementModel>("PostDragFly");
        Add<NesterBirdSnapPlacementModel>("IdleAfterSnap");
        Add<NesterWormPlacementModel>("Worm");
        Add<NesterBirdWormEatPlacementModel>("WormEat");
    }

    public Vector2 GetHomePosition() => m_HomePosition.XY();

    public void SetHomePosition(Vector2 position) => m_HomePosition = position.WithZ(0);

    /// <summary>The worm promised to this bird, or a free one near enough that is promised to it now; else null.</summary>
    public Worm? GetWorm() =>
        RegisterManager.Find<WormRegistrator>()?.RegisterBird(HashText, Node.Position.XY(), WormReach);

    /// <summary>
    /// On the steps that look for worms, sends the bird after one it can have. Not while its place is being loaded:
    /// a bird comes back as it was saved, and looks about from the first step of play.
    /// </summary>
    /// <returns>Whether it went.</returns>
    public bool CheckWorm()
    {
        if (AdvancedTime.Instance.m_FixedFrame % WormGate != 0 || GamePlayState.IsLocationLoading || GetWorm() is null)
            return false;
        CreatePlacementModel("Worm");
        return true;
    }

    public override StateMicroSaveData? GetState()
    {
        var current = CurrentModelRecord();
        return new NesterBirdBehaviourModelMicroSaveData
        {
            Model = current.Model,
            ModelParameters = current.ModelParameters,
            HomePosition = m_HomePosition,
        };
    }

    /// <summary>The saved model is started only once everything is loaded, when the worms and boxes are there.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not NesterBirdBehaviourModelMicroSaveData saved)
            return;
        m_PostLoadModel = saved;
        m_HomePosition = saved.HomePosition.WithZ(0);
    }

    /// <summary>
    /// A bird that was never saved keeps its model and hovers about where it stands; so does one saved before it had a
    /// spot of its own, as in its box in a new place: else it would fly off to the world's middle after a meal, maybe
    /// on another floor.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (GetHomePosition() == Vector2.Zero)
            SetHomePosition(Node.Position.XY());
        if (m_PostLoadModel is not { } saved)
            return;
        m_PostLoadModel = null;
        CreatePlacementModel(saved.Model ?? "")?.ApplyState(saved.ModelParameters ?? "");
    }
}

public static class NesterBirds
{
    /// <summary>The nesting bird that one of its placement models belongs to.</summary>
    public static NesterBirdBehaviourModel Nester(this PlacementModelBase model) =>
        (NesterBirdBehaviourModel)model.GetParent();
}
