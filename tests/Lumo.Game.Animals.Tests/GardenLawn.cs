using System.Globalization;

namespace Lumo.Game.Tests;

/// <summary>
/// A small one-floor lawn for the garden animals, with the food hub and the activity marker they look for. The room
/// holds what a test puts in it, written as YAML at the left margin.
/// </summary>
internal static class GardenLawn
{
    public static string With(params string[] room) =>
        $$$"""
            extends: Locations/_OneFloor
            children:
              World/Floor0:
                FoodHub: {replaces: PositionHub}
                children:
                  Things: {GardenActivityMarker: }
                  Room:
                    children:
            {{{Indent(string.Join('\n', room), 10)}}}
            """;

    /// <summary>
    /// The ground the animals walk: a west and an east stretch of path meeting at x 0, the lawn they may be dragged
    /// over, from <paramref name="left"/> to <paramref name="right"/>, and their home door at <paramref name="doorX"/>.
    /// </summary>
    public static string Walks(
        (float X, float Width) west,
        (float X, float Width) east,
        float left,
        float right,
        float doorX = 0
    ) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $$$"""
            Walks:
              at: [0, 0, 99]
              GroundPath: {perimeterPolygon: Lawn, dragPerimeterPolygon: Lawn, testCollieder: Probe, homePoint: Door, homeCapsule: Door}
              children:
                West: {at: [{{{west.X}}}, -3.8], BoxCollider: {size: [{{{west.Width}}}, 2.4]}, GroundPathEntity: {collider: ., connections: [East]}}
                East: {at: [{{{east.X}}}, -3.8], BoxCollider: {size: [{{{east.Width}}}, 2.4]}, GroundPathEntity: {collider: .}}
                Lawn:
                  PolygonCollider: {points: [[{{{left}}}, -5], [{{{right}}}, -5], [{{{right}}}, -2.5], [{{{left}}}, -2.5]]}
                  PhysicsPolygon: {bodyType: Undefined, collider: .}
                Probe: {CircleCollider: {radius: 0.05}}
                Door:
                  at: [{{{doorX}}}, -3, -53]
                  PhysicsCapsule: {bodyType: Undefined, radius: 0.35, aObject: Left, bObject: Right}
                  children: {Left: {at: [-0.3, 0]}, Right: {at: [0.3, 0]}}
            """
        );

    private static string Indent(string yaml, int spaces) =>
        string.Join('\n', yaml.Split('\n').Select(line => line.Length == 0 ? line : new string(' ', spaces) + line));
}
