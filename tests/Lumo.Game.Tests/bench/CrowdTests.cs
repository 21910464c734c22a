using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class CrowdTests
{
    /// <summary>
    /// The busiest floor has holders with things in them: a copy brings its holder's contents and they are counted,
    /// and nothing is copied into a holder's spot, where every later copy of that holder would carry it too.
    /// </summary>
    [Fact]
    public void The_crowd_adds_exactly_the_loose_things_and_people_it_counts_however_often_it_copies()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 0);
        var floor = FloorsManager.Instance.GetFloorTransforms()[1];
        int Things() => floor.Subtree().Count(HeadlessRows.IsLooseThing);
        var crowd = new HeadlessRows.Crowding(floor, new Random(1));
        int things = Things();
        int people = Stage.FindAll<Character>().Count;
        Assert.Contains(floor.Subtree(), node => HeadlessRows.IsLooseThing(node) && HeadlessRows.IsCarried(node));

        crowd.Characters(4);
        crowd.Things(150);
        Assert.Equal((things + 150, people + 4), (Things(), Stage.FindAll<Character>().Count));

        crowd.Characters(8);
        crowd.Things(300);
        Assert.Equal((things + 300, people + 8), (Things(), Stage.FindAll<Character>().Count));
    }
}
