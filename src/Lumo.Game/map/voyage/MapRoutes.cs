using Lumo.Engine;

namespace Lumo.Map;

/// <summary>Lays a track from every island below it to every other, and to itself. Its node's x-z plane is the sea.</summary>
public sealed class MapRoutes : Component
{
    /// <summary>How far from a mooring in the air the ship leaves the water.</summary>
    private const float ClimbDistance = 12;

    /// <summary>Half the width and depth of the oval round each island that the ship keeps out of.</summary>
    [Authored]
    private Vector2 m_Berth;

    public override void OnConstruct()
    {
        var islands = GetAllInChildren<MapIslandButtonBase>(includeInactive: true);
        var centres = islands.Select(island => Node.ToLocal(island.GetCenterTransform().Position));
        var lanes = new SeaLanes([.. centres.Select(OnSea)], m_Berth);
        foreach (var from in islands)
        {
            foreach (var to in islands)
                LayTrack(lanes, from, to);
        }
    }

    private static Vector2 OnSea(Vector3 point) => new(point.X, point.Z);

    private static float HeightNear(Vector3 mooring, Vector2 point) =>
        Maths.SmoothStep(mooring.Y, 0, Vector2.Distance(OnSea(mooring), point) / ClimbDistance);

    private void LayTrack(SeaLanes lanes, MapIslandButtonBase from, MapIslandButtonBase to)
    {
        var start = Node.ToLocal(from.GetShipTransformPosition());
        var end = Node.ToLocal(to.GetShipTransformPosition());
        var track = new Node($"To{to.GetProjectIndex()}", from.GetPaths());
        foreach (var point in lanes.Route(OnSea(start), OnSea(end)))
        {
            var height = MathF.Max(HeightNear(start, point), HeightNear(end, point));
            _ = new Node($"{track.Children.Count}", track)
            {
                Position = Node.ToWorld(new Vector3(point.X, height, point.Y)),
                LocalScale = new Vector3(height, 1, 1),
            };
        }
        track.Add(new MapTrack { m_ToProjectIndex = to.GetProjectIndex() });
    }
}
