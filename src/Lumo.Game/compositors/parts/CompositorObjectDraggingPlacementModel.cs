using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>A kit part in a finger: the holders that could take it light up, and the strip shows its type.</summary>
public class CompositorObjectDraggingPlacementModel : StandardDraggingPlacementModel
{
    private CompositorObjectBehaviourModel Behaviour => (CompositorObjectBehaviourModel)m_Parent;

    public override void Construct()
    {
        // Only one part is held at a time; the finger that pulled this one out was let go by the strip already.
        InputProcess.Instance.ForceAllUpSoft();
        // The part let go may have taken this one's slot and knocked it off, ending this drag before it began.
        if (m_Destructed)
            return;
        Behaviour.GetCompositor().OrNull()?.GetComposition().OrNull()?.Register(Behaviour);
        Run<CompositorSnapper>(static snapper => snapper.SetAvailable(true));
        base.Construct();
        Behaviour.Pose(CompositorObjectBehaviourModel.StillPose);
        Behaviour.SetBehaviourState(CompositorObjectBehaviourModelState.Drag);
        var type = m_Parent.Get<CompositorObjectTypeBase>()?.GetObjectTypeInt() ?? 0;
        Behaviour.GetCompositor().OrNull()?.SetActiveType(type);
    }

    /// <summary>A part that is in a finger when the kit is forced shut goes with it.</summary>
    public override void InstantFinalization()
    {
        base.InstantFinalization();
        if (!m_Parent.Exists())
            return;
        var node = m_Parent.Node;
        m_Parent.Get<ObjectBase>()?.DestroyNow();
        GameObjectHelper.SafeDestroyObject(node);
    }

    public override void Destruct()
    {
        if (Behaviour.GetCompositor().OrNull()?.GetComposition() is { } composition && composition.Exists())
            composition.Unregister(Behaviour);
        Run<CompositorSnapper>(static snapper => snapper.SetAvailable(false));
        base.Destruct();
    }

    /// <summary>A part never scrolls the view: the build site stays where the kit put it.</summary>
    public override void MoveCamera(Vector3 position) { }
}
