using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>How a built dragon is carried, hovers, stands and sits, and what it remembers of its own flight.</summary>
public class ColorDragonBehaviourModel : CharacterBehaviourModel
{
    private bool m_AutoMoreActive = true;
    private Vector2 m_Velocity;

    public ColorDragonBehaviourModel()
    {
        Add<ColorDragonInputPlacementModel>("InputDown");
        Add<ColorDragonPostDragPlacementModel2>("PostDrag");
        Add<ColorDragonSnapPlacementModel>("Snap");
        Add<ColorDragonAfterMountOrSnapPlacementModel>("IdleAfterSnap");
        Add<ColorDragonGravityPlacementModel>("PostDragIdle");
        Add<DragonPostDragPlacementModel>("PostDragFly");
        Add<ColorDragonGroundIdlePlacementModel>("IdleGround");
        Add<ColorDragonGroundIdlePlacementModel>("IdleGroundIdle");
        Add<ColorDragonFlyIdlePlacementModel>("IdleGroundFly");
        Add<ColorDragonIdleSandPlacementModel>("IdleClouds");
        Add<ColorDragonGravityPlacementModel>("Stand");
        Add<ColorDragonCenterAutoFlyPlacementModel>("AutoFly");
        Add<ColorDragonCenterAutoFlyPlacementModel>("DirectHouses");
        Add<ColorDragonCenterAutoFlyPlacementModel>("DirectGates");
        Add<ColorDragonObjectCatchPlacementModel>("CatapultCatching");
        Add<ColorDragonFoodCatchPlacementModel>("CatapultEating");
    }

    /// <summary>Flights to a caller are made for the Viking village; elsewhere one is reported, and flies all the same.</summary>
    public override PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        var model = base.CreatePlacementModel(key, session, parameters);
        if (model is ColorDragonCenterAutoFlyPlacementModel && World.Instance.OrNull() is { } world)
        {
            if (!world.GetWorld().Contains("Viki"))
                Log.Error("HIDDEN. wrong model type " + world.GetWorld());
        }
        return model;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        (m_PlacementModel as ColorDragonCenterAutoFlyPlacementModel)?.PostLoad();
    }

    /// <summary>Off while a finger holds the dragon's head, so that it keeps still for it.</summary>
    public bool IsMoreActiveOnAuto() => m_AutoMoreActive;

    public void SetMoreActiveOnAuto(bool m) => m_AutoMoreActive = m;

    /// <summary>The last step of a flight, for the next one to carry on from.</summary>
    public Vector2 GetVelocity() => m_Velocity;

    public void SetVelocity(Vector2 v) => m_Velocity = v;
}
