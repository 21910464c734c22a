using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>An animal hops along a track from its first point to its last, with no walk before.</summary>
public class AutomaticsTrackInPlacementModel : AutomaticsTrackHops
{
    protected override int Next(int index) => index + 1;

    public override void Construct() => Parentize(0);

    public override void ParentizeEnd()
    {
        if (m_Index < GetTrack()!.Length - 1)
            Parentize(m_Index);
        else
            Finalizing();
    }

    public override void InstantFinalization()
    {
        var track = GetTrack()!;
        var node = GetTransform();
        node.SetParent(track[^1]);
        (node.LocalScale, node.LocalPosition, node.LocalEulerAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        Finalizing()?.InstantFinalization();
    }
}
