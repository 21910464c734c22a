/*
 * Fits a mouth piece by laying its two end points on the markers at the corners of the mouth.
 * Without both markers the node stays in the reset pose that HeadTrigger gave it.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>The mouth, where a thing is fitted to its corners.</summary>
public class CharacterMouthTrigger : HeadTrigger
{
    private const float MinScale = 0.8f;
    private const float MaxScale = 1.2f;

    public override bool CanMount(Mount mount) => mount is MouthMount && base.CanMount(mount);

    public override void Positionate(Mount mount)
    {
        Dictionary<MouthMarkerType, Node> corners = [];
        // If two markers share a name, the later one replaces the earlier.
        GetParentCharacter()?.RunChildsObjectScope<MouthMarker>(marker => corners[marker.Name] = marker.Node);
        if (
            mount is not MouthMount piece
            || !corners.TryGetValue(MouthMarkerType.Left, out var left)
            || !corners.TryGetValue(MouthMarkerType.Right, out var right)
        )
            return;
        var ends = PointPair.In(piece.Node, piece.GetLeft(), piece.GetRight());
        var lips = PointPair.In(Node, left, right);
        // Lips 0.5 wide and a piece 0.25 wide give 2, which is cut to 1.2.
        Match(ends, lips, Maths.Clamp(lips.Width / ends.Width, MinScale, MaxScale));
    }
}
