using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>
/// The snapper of a snowman part. Once the part is in place, its pieces named "Back" and "Front" move into the
/// snowman's back and front layers, so that an arm can reach behind the body and a scarf wrap before it.
/// </summary>
public class SnowmanCompositorSnapper : LayeredCompositorSnapper
{
    protected override (Node? Back, Node? Front)? LayersOf(SnapperHolder holder) =>
        holder.GetParentObject()?.Get<SnowmanCompositorRooting>() is { } rooting
            ? (rooting.BackRoot, rooting.FrontRoot)
            : null;
}
