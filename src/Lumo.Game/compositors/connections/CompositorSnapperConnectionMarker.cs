using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>The ring on a kit part at the point that joins a holder.</summary>
public class CompositorSnapperConnectionMarker : CompositorConnectionMarker
{
    /// <summary>Moves the ring's siblings so that the ring stands at the part's origin.</summary>
    public void ZeroZero()
    {
        var shift = Node.LocalPosition;
        foreach (var sibling in Node.Parent?.Children ?? [])
            sibling.LocalPosition -= shift;
    }
}
