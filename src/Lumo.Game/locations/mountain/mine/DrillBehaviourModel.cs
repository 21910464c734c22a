using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>How the ground drill moves: as any loose thing, except that with a rider it falls and works with them.</summary>
public class DrillBehaviourModel : StandardDynamicBehaviourModel
{
    /// <summary>The drill's foot while ridden, the other way round.</summary>
    [Authored]
    protected Vector3 m_Displacement;

    [Authored]
    protected Node? m_HandLevelTransform;

    [Authored]
    protected SnapperHolder m_Snapper = null!;

    /// <summary>The drawing, which bobs while the drill works.</summary>
    [Authored]
    protected Node m_ModelTransform = null!;

    [Authored]
    protected ParticleEmitter? m_Particles;

    public DrillBehaviourModel()
    {
        Add<DrillToolWorkingGravityPlacementModel>("DrillGravity");
        Add<DrillToolWorkingIdlePlacementModel>("DrillIdle");
        Add<DrillToolStandardGravityPlacementModel>("PostDrag");
        Add<DrillToolIdleGroundPlacementModel>("IdleGround");
        Add<DrillToolUnmountPlacerModel>("UnMountForced");
    }

    public bool IsCharacterSnapped() => m_Snapper.GetAnySnappedSnapper() is not null;

    /// <summary>Whether it is coming down with a rider or hammering under one.</summary>
    public bool IsWorking() => GetCurModelType() is "DrillGravity" or "DrillIdle";

    /// <summary>The rider, if any.</summary>
    public ObjectBase? GetCharacter() => m_Snapper.GetAnySnappedSnapper()?.GetParentObject();

    public SnapperHolder GetSnapperHolder() => m_Snapper;

    public Vector3 GetDisplacement() => m_Displacement;

    public Node? GetHandLevelTransform() => m_HandLevelTransform;

    public Node GetModelTransform() => m_ModelTransform;

    public ParticleEmitter? GetParticles() => m_Particles;

    public override void PostLoad()
    {
        base.PostLoad();
        m_ModelTransform.LocalPosition = Vector3.Zero;
    }

    /// <summary>The parameters that send a ridden drill to work, or null when nobody rides it.</summary>
    public DrillToolWorkingGravityPlacementModelParams? RiderParams() =>
        GetCharacter()?.Get<CharacterBase>() is { } rider
            ? new DrillToolWorkingGravityPlacementModelParams { Character = rider }
            : null;

    /// <summary>Gives the rider the seat's pose, and keeps them at the seat's own depth.</summary>
    public void PoseRider()
    {
        if (GetCharacter() is not { } rider || m_Snapper is not SnapperHolderAnimation seat)
            return;
        var pose = seat.GetStateName();
        rider.Run<CharacterAnimator>(animator => animator.SetMainAnimation(pose));
    }

    public void KeepRiderAtSeatDepth()
    {
        if (GetCharacter()?.Node is { } rider)
            rider.LocalPosition = rider.LocalPosition.WithZ(0);
    }
}
