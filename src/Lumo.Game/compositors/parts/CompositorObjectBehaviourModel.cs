using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

public enum CompositorObjectBehaviourModelState
{
    None,
    Drag,
    Snap,
}

/// <summary>How a kit part moves: dragged from the strip, snapped into a holder, or dropped to shrink away.</summary>
public class CompositorObjectBehaviourModel() : SharedTableBehaviourModel(m_DefaultDynamicModels)
{
    private static readonly Dictionary<string, Type> m_DefaultDynamicModels = new()
    {
        ["InputDown"] = typeof(CompositorObjectDraggingPlacementModel),
        ["PostDrag"] = typeof(CompositorPostDragPlacementModel),
        ["MountSnap"] = typeof(StandardMountSnapPlacementModel),
        ["Snap"] = typeof(CompositorObjectSnapPlacementModel),
        ["SnapJumpIn"] = typeof(StandardSnapJumpyInPlacementModel),
        ["UnMountForced"] = typeof(StandardForcedUnmountPlacementModel),
        ["IdleAfterSnap"] = typeof(CompositorObjectIdleAfterSnapPlacementModel),
        ["ShrinkDestroy"] = typeof(StandardMoveShrinkDestroyPlacementModel),
    };

    /// <summary>The pose of a part that is held, or that keeps still in its holder.</summary>
    public const string StillPose = "IdleStatic";

    /// <summary>The pose of a part that moves gently in its holder.</summary>
    public const string LivelyPose = "Idle";

    [Authored]
    protected bool m_RunIdleAnimationAfterSnap = true;

    protected Compositor? m_Compositor;
    protected CompositorObjectBehaviourModelState m_State;

    public void SetCompositor(Compositor? compositor) => m_Compositor = compositor;

    public Compositor? GetCompositor() => m_Compositor;

    public bool MustIdleAnimationAfterSnap() => m_RunIdleAnimationAfterSnap;

    /// <summary>A part that comes out of a finger into a holder clicks into place.</summary>
    public void SetBehaviourState(CompositorObjectBehaviourModelState state)
    {
        var snapped =
            m_State == CompositorObjectBehaviourModelState.Drag && state == CompositorObjectBehaviourModelState.Snap;
        m_State = state;
        if (snapped)
            SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.Snap, 0, false, Node, true);
    }

    public CompositorObjectBehaviourModelState GetBehaviourState() => m_State;

    /// <summary>
    /// A part of a kit that keeps outlines in its places: taken off, real or not, it leaves an outline behind, and an
    /// outline let go fades away.
    /// </summary>
    protected void KeepOutlines<TTake, TFade>(bool outline)
        where TTake : CompositorOutlineLeavingPlacementModel, new()
        where TFade : PlacementModelBase, new()
    {
        if (outline)
            Add<TFade>("PostDrag");
        Add<TTake>("InputDown");
    }

    /// <summary>Every animated piece of the part, but not of the parts it carries, takes up the pose.</summary>
    public void Pose(string pose) => RunChildsObjectScope<ColorDragonSmallAnimator>(animator => animator.Play(pose));
}
