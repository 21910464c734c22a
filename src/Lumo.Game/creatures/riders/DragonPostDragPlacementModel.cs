using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>What a rider's seat passes when it sends its dragon up.</summary>
public class DragonPostDragPlacementModelParams : PlacementModelBaseParams;

/// <summary>A dragon that is let go flies to its hovering height and stays in the air.</summary>
public class DragonPostDragPlacementModel : LeviathanPostDragPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Fly"));
        // Known at once, so that a save before the first step already finds the dragon up there.
        m_Position = GravityManager.Instance.GetLeviathationPosition(this, OwnObject.GetMask()).Position;
    }

    public override void Finalization()
    {
        base.Finalization();
        m_Parent.CreatePlacementModel("IdleGroundFly");
    }
}

/// <summary>A dragon without a rider comes down like anything else.</summary>
public class DragonGravityPlacementModel : StandardGravityPlacementModel;

/// <summary>A dragon held by a finger.</summary>
public class DragonCharacterDraggingPlacementModel : InputCharacterDraggingPlacementModel;
