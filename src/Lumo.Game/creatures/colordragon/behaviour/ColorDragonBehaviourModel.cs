using Lumo.Characters;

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
    }

    /// <summary>Off while a finger holds the dragon's head, so that it keeps still for it.</summary>
    public bool IsMoreActiveOnAuto() => m_AutoMoreActive;

    public void SetMoreActiveOnAuto(bool m) => m_AutoMoreActive = m;

    /// <summary>The last step of a flight, for the next one to carry on from.</summary>
    public Vector2 GetVelocity() => m_Velocity;

    public void SetVelocity(Vector2 v) => m_Velocity = v;
}
