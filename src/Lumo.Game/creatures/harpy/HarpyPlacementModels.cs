using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A harpy held by a finger: her person dangles, her body and legs show the pose for being carried.</summary>
public class HarpyCharacterDraggingPlacementModel : InputCharacterDraggingPlacementModel
{
    public override void RefreshActionAnimation()
    {
        base.RefreshActionAnimation();
        Run<BehaviourDecisionBase>(decisions =>
        {
            if (decisions.Get<HarpyCentralBehaviourDecisionType>() is { } central)
                this.ShowBodyPose(central.GetBodyAnimationForDrag());
        });
    }
}

/// <summary>A harpy standing on the ground.</summary>
public class HarpyGroundIdleStandingPlacementModel : CharacterIdleStandingPlacementModel
{
    public override void RefreshActionAnimation()
    {
        base.RefreshActionAnimation();
        this.ShowIdleBodyPose(m_Destructed);
    }
}

/// <summary>A harpy hovering with a rider; she idles as she does on the ground, only under her own key.</summary>
public class HarpyIdleStandingPlacementModel : CharacterIdleStandingPlacementModel
{
    public override void RefreshActionAnimation()
    {
        base.RefreshActionAnimation();
        this.ShowIdleBodyPose(m_Destructed);
    }
}

/// <summary>A harpy let go with a rider flies up to her hovering height, beating her wings.</summary>
public class HarpyPostDragPlacementModel : LeviathanPostDragPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.ShowBodyPose("Fly");
    }
}

/// <summary>A harpy without a rider, or of stone, comes down like anything else.</summary>
public class HarpyGravityPlacementModel : StandardGravityPlacementModel;

/// <summary>No model reads these: a harpy's saddle sends her up with the dragon's.</summary>
public class HarpyPostDragPlacementModelParams : PlacementModelBaseParams;

internal static class HarpyPoses
{
    public static void ShowBodyPose(this PlacementModelBase model, string pose) =>
        model.Run<HarpyAnimator>(animator => animator.SetBodyAnimation(pose));

    public static void ShowIdleBodyPose(this PlacementModelBase model, bool destructed)
    {
        if (destructed)
            return;
        model.Run<BehaviourDecisionBase>(decisions =>
        {
            if (decisions.Get<HarpyCentralBehaviourDecisionType>() is { } central)
                model.ShowBodyPose(central.GetBodyAnimationForIdle());
        });
    }
}
