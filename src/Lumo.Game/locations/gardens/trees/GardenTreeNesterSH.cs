using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A tree's crown that keeps a nest, or anything else it takes, where the child let go of it, nudged aside only so as
/// not to lie on another. A shake of its branch drops what it holds from its crown.
/// </summary>
public class GardenTreeNesterSH : XMasTreeSnapperHolder
{
    private const float EffectTime = 2;
    private const float DropSpread = 0.3f;
    private const int PlaceTries = 100;
    private const float DepthStep = 0.001f;
    private static readonly Vector3 EffectOffset = new(0, 0.4f, -1);

    /// <summary>The height from which what is shaken off falls.</summary>
    [Authored]
    protected Node m_DropPos = null!;

    /// <summary>The least distance between two things held.</summary>
    [Authored]
    protected float m_Spaceing = 0.2f;

    public override Node? PlayDefaultParticles(Node thing)
    {
        var effect = Parameters().m_Effect;
        return effect == ParticleType.Null
            ? null
            : ParticleManager.CreateEffect(effect, thing.Position + EffectOffset, EffectTime);
    }

    /// <summary>Frees the thing and lets it fall from the crown's drop height, straight below where it hung.</summary>
    public override void ForcedRelease(Snapper snapper)
    {
        Release(snapper);
        var drop = m_DropPos.Position;
        drop = new Vector3(snapper.Node.Position.X, drop.Y + Rng.Range(-DropSpread, DropSpread), drop.Z);
        var fall = new StandardForcedUnmountPlacementModelParams(drop);
        (snapper.GetParentObject() ?? (InteractableObject)snapper).Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("UnMountForced", parameters: fall);
        });
    }

    public override void Snap(Snapper snapper)
    {
        var position = GetFixedPosition(snapper.Node.Position);
        var index = GetFreeSpotIndex(snapper);
        if (index < 0 || index >= m_SnapTransforms.Count)
            return;
        var spot = m_SnapTransforms[index];
        spot.Position = position;
        snapper.OnSnapped(this, spot, effect: true);
        SnapSilent(snapper);
        Sort();
    }

    /// <summary>Orders the spots by height: the lowest drawn nearest, the highest at local depth nought.</summary>
    public override void Sort()
    {
        var ranked = m_SnapTransforms.Where(spot => spot.Exists()).OrderBy(spot => spot.Position.Y).ToList();
        var count = ranked.Count;
        for (var rank = 0; rank < count; rank++)
            ranked[rank].LocalPosition = ranked[rank].LocalPosition.WithZ(-(count - 1 - rank) * DepthStep);
    }

    /// <summary>Drops the first thing held, in spot order, if there is one.</summary>
    public virtual void ShakeOff()
    {
        if (GetAnySnappedSnapper() is { } held)
            ForcedRelease(held);
    }

    /// <summary>The point itself when it is clear of the others; else the clearest of a few points up to a unit round it.</summary>
    public Vector3 GetFixedPosition(Vector3 p)
    {
        var taken = GetTakenPositions();
        var (candidate, best, bestDistance) = (p, p, 0f);
        for (var attempt = 0; attempt < PlaceTries; attempt++)
        {
            var distance = LeastDistance(candidate.XY(), taken);
            if (distance >= m_Spaceing)
                return candidate;
            if (distance > bestDistance)
                (best, bestDistance) = (candidate, distance);
            var nudge = Vectors.RandomNormal(true);
            candidate = new Vector3(p.X + nudge.X, p.Y + nudge.Y, p.Z);
        }
        return best;
    }

    /// <summary>Where the things held lie, flat.</summary>
    protected List<Vector2> GetTakenPositions() =>
        [.. GetSnappedSnappers().OfType<Snapper>().Select(held => held.Node.Position.XY())];

    /// <summary>Infinite when nothing is taken.</summary>
    protected static float LeastDistance(Vector2 point, List<Vector2> taken) =>
        taken.Count == 0 ? float.PositiveInfinity : taken.Min(other => Vector2.Distance(point, other));
}
