using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// Turns the built dragon round. The body is mirrored, and every piece that must keep its place in depth is put back
/// at the depth it had when built, so a turned dragon keeps its near wing in front and its far leg behind.
/// </summary>
public class ColorDragonFlipDragger : FlipObjectDragger
{
    private static readonly Vector3 TurnedRound = new(0, 180, 0);

    [Authored]
    private Node m_CompositionTransform = null!;

    private readonly Dictionary<Node, float> m_Z = [];
    private readonly Dictionary<Node, bool> m_ZetFlip = [];
    private Node? m_SitSh;
    private Vector3 m_LocalSitSh;

    /// <summary>Records the depths of the unturned body, and takes the rider's seat in hand where the body marks it.</summary>
    public void PostCharacterCreate()
    {
        m_Z.Clear();
        m_ZetFlip.Clear();
        foreach (var piece in m_CompositionTransform.GetAllInChildren<ColorDragonFlipZetBase>(includeInactive: true))
        {
            m_Z[piece.Node] = m_CompositionTransform.ToLocal(piece.Node.Position).Z;
            m_ZetFlip[piece.Node] = piece.ZetInverse;
        }
        m_SitSh = InteractableObject.FindInObjectScope(Node, "SHTransSit");
        if (m_SitSh is null)
            return;
        // Kept where the body put it: the body stands above the dragon's feet, so its own local position would sink
        // the seat into the belly once it hangs from the dragon itself.
        m_LocalSitSh = Node.ToLocal(m_SitSh.Position);
        m_SitSh.SetParent(Node, keepWorld: false);
        m_SitSh.LocalPosition = m_LocalSitSh;
    }

    public override void SetFlip(bool flip)
    {
        if (flip == m_Flip)
            return;
        base.SetFlip(flip);
        m_CompositionTransform.LocalScale = flip ? new Vector3(-1, 1, 1) : Vector3.One;
        m_CompositionTransform.LocalEulerAngles = flip ? TurnedRound : Vector3.Zero;
        foreach (var (piece, z) in m_Z)
        {
            if (!piece.Exists())
                continue;
            var at = m_CompositionTransform.ToLocal(piece.Position);
            piece.Position = m_CompositionTransform.ToWorld(at with { Z = flip ? -z : z });
            if (m_ZetFlip[piece])
            {
                var depth = MathF.Abs(piece.LocalScale.Z);
                piece.LocalScale = piece.LocalScale with { Z = flip ? -depth : depth };
            }
        }
        if (m_SitSh.Exists())
            m_SitSh.LocalPosition = m_LocalSitSh with { X = flip ? m_LocalSitSh.X : -m_LocalSitSh.X };
    }
}
