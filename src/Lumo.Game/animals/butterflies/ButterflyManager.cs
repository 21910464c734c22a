using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>Knows the trees of the place where butterflies may sit, and picks one near a point.</summary>
public class ButterflyManager : AdvancedMonoBehaviour_Old
{
    /// <summary>A point counts as near a tree only within this of the tree's bounding circle.</summary>
    public const float BoundReach = 1.5f;
    private const int Draws = 10000;

    public static ButterflyManager? Instance;

    private ButterflyTreeMarker[]? m_Markers;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Every marker of the scene, gathered on first use and kept.</summary>
    private ButterflyTreeMarker[] Markers =>
        m_Markers ??= [.. Stage.FindAll<ButterflyTreeMarker>(includeInactive: true)];

    public bool HasMarkerInRange(Vector2 p, float distance) => Markers.Any(marker => InRange(marker, p, distance));

    /// <summary>One of the markers near the point, at random; null when none is.</summary>
    public ButterflyTreeMarker? GetMarkerInRange(Vector2 p, float distance)
    {
        var near = Markers.Where(marker => InRange(marker, p, distance)).ToList();
        return near.Count == 0 ? null : near[Rng.Range(0, Draws) % near.Count];
    }

    private static bool InRange(ButterflyTreeMarker marker, Vector2 p, float distance) =>
        marker.Exists() && marker.GetDistanceToBound(p) < BoundReach && marker.GetDistance(p) < distance;
}
