using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>
/// A ship part's snapper: while the part is on the ship, its "Back" and "Front" pieces stand in the ship's common
/// back and front layers, so that every part's back lies behind every part's body.
/// </summary>
public class ShipCompositorSnapper : LayeredCompositorSnapper
{
    protected override (Node? Back, Node? Front)? LayersOf(SnapperHolder holder) =>
        holder.GetParentObject()?.Get<ShipCompositorRooting>() is { } rooting
            ? (rooting.BackRoot, rooting.FrontRoot)
            : null;
}
