/*
 * Moves the let-go piece under the game world, then counts down in FixedUpdate while telling its
 * outline to hide. The timer running out, AllTweensFinished and InstantFinalization all end in
 * Finalization, which destroys the piece.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit piece let go where it is not wanted fades and is gone; no finger can take it meanwhile.</summary>
public class DragonCompositorFadeAndDestroyPlacementModel : StandardDynamicPlacementModel
{
    private const string LockPrefix = "Destroy_";

    /// <summary>
    /// Seconds left, lowered by one fixed step at a time; the piece goes on the first step that
    /// takes this below zero, not at zero exactly.
    /// </summary>
    protected float m_Time = 0.5f;

    public override void Construct()
    {
        var node = GetTransform();
        var world = DestinationManager.Instance.m_GameWorldTransform ?? DestinationManager.Instance.m_GameWorldRoot;
        node.SetParent(world);
        TweenAdaptive.Begin(node).Stop();
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        Run<ColorDragonTemplatePartMaterial>(static outline => outline.SetVisible(false));
        m_Parent.LockBySession(LockPrefix + HashText);
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            AllTweensFinished();
    }

    public override void AllTweensFinished() => Finalization();

    public override void InstantFinalization() => Finalization();

    public virtual void Finalization() => GameObjectHelper.SafeDestroyObject(GetTransform());

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
