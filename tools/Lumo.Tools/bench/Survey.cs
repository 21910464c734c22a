/*
 * Counts the loose things and renderers on each floor of the shipped locations, so that the bench
 * can choose where to measure. Take opens the locations one after another and records a FloorCount
 * per floor; the properties derive their answers from that list on each read. They need at least
 * one floor, which Take ensures by throwing on an empty list.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>How much each floor of each location holds: its loose things and its renderers.</summary>
public sealed record FloorCount(string Location, int Floor, int Things, int Renderers)
{
    public int Weight => Things + Renderers;

    public override string ToString() => $"{Location} floor {Floor} ({Things} things, {Renderers} renderers)";
}

public sealed record Survey(List<FloorCount> Floors)
{
    /// <summary>The floor with the most things and renderers.</summary>
    public FloorCount Busiest => Floors.MaxBy(floor => floor.Weight)!;

    /// <summary>
    /// Sums all floors, so two floors of 60 outweigh a single one of 100, though that one is the
    /// busiest.
    /// </summary>
    public string Largest =>
        Floors.GroupBy(floor => floor.Location).MaxBy(location => location.Sum(floor => floor.Weight))!.Key;

    public string Smallest =>
        Floors.GroupBy(floor => floor.Location).MinBy(location => location.Sum(floor => floor.Weight))!.Key;

    public List<string> Locations => [.. Floors.Select(floor => floor.Location).Distinct()];

    public static Survey Take()
    {
        List<FloorCount> floors = [];
        foreach (var location in Soak.Locations(ContentSource.Shipped))
        {
            using var play = Playthrough.In(location);
            var roots = FloorsManager.Instance.GetFloorTransforms();
            for (int floor = 0; floor < roots.Length; floor++)
            {
                // Floors not being played are switched off, and would be undercounted without
                // their inactive nodes.
                var nodes = roots[floor].Subtree(includeInactive: true);
                int things = nodes.Count(node => node.Get<DynamicObject>() != null && node.Get<Character>() == null);
                int renderers = nodes.Sum(node => node.GetAll<Renderer>().Count());
                floors.Add(new FloorCount(location, floor, things, renderers));
            }
        }
        return floors.Count > 0 ? new Survey(floors) : throw new BenchException("No location has a floor.");
    }
}
