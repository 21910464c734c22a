using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Every location can be entered, and wherever a thing is let go there is ground for it on the same floor.</summary>
internal sealed class GroundIsEverywhere : PlayedRule
{
    private const float Stride = 0.25f;

    /// <summary>How near to a floor's edges a fall can start.</summary>
    private const float Margin = 0.1f;

    /// <summary>The strip between two floors; ground further down is the next floor's.</summary>
    private const float Reach = 2;

    public override IEnumerable<string> Breaches(ContentSource content, IReadOnlyList<string> locations) =>
        locations.SelectMany(location => Findings(location, () => Holes(content, location)));

    private static List<string> Holes(ContentSource content, string location)
    {
        using var play = Playthrough.In(location, options: new RunOptions { Content = content });
        FloorsManager.Instance.EnableAllFloors(true);
        var floorer = CameraControll.Instance.Floorer;
        List<string> holes = [];
        for (var floor = 0; floorer.CanMoveToFloor(floor); floor++)
        {
            floorer.SwitchToFloor(floor);
            if (LowestStarts(floorer).Where(start => !IsCaught(start)).ToList() is [var first, ..] bare)
                holes.Add(
                    $"{location}: floor {floor} has no ground below {bare.Count} points from x = {first.X:0.#} to {bare[^1].X:0.#}"
                );
        }
        return holes;
    }

    // Whatever catches the lowest fall also catches those that start above it.
    private static IEnumerable<Vector2> LowestStarts(CameraFloorer floorer)
    {
        var floor = floorer.GetCurrentFloorRect();
        for (var x = floor.XMin + Margin; x <= floor.XMax - Margin; x += Stride)
            yield return new Vector2(
                x,
                floorer.LimitedYByFloor(floorer.GetCurrentFloor(), x, float.MinValue, Margin, 0)
            );
    }

    private static bool IsCaught(Vector2 start) =>
        Array.Exists(
            [Ground.Solid, Ground.Offshore, Ground.Reserve],
            layer => Colliders.Raycast(start, -Vector2.UnitY, Reach, layer) != null
        );
}
