/*
 * Checks how nest boxes and their birds find each other in a room built from templates. Garden
 * sets down one bird with the id pair and the boxes a test asks for. One test starts from the
 * bird, through NesterSlave, and varies the box's template and id ending; the other starts from
 * the box, through NesterMaster.
 */
using Lumo.Animals;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class NestBoxRoutingTests
{
    /// <summary>
    /// The bird parameter is 1 unless a box overrides it, as NestingBox4 does with -1. NestingBox11
    /// differs from NestingBox3 in name alone, so its null below comes from the name and not from
    /// its settings.
    /// </summary>
    private const string Templates = """
        Prefabs/Test/RoutedTit:
          extends: Things/_Loose
          NesterBirdBehaviourModel: {replaces: StandardDynamicBehaviourModel}
          NesterSlave:
        Prefabs/Test/_RoutedBox:
          params: {bird: 1}
          extends: Things/_Loose
          NesterMaster: {prefab: Prefabs/Test/RoutedTit, homeOutsideTransform: ., homeInsideTransform: ., bird: $bird}
        Prefabs/Test/NestingBox3: {extends: _RoutedBox}
        Prefabs/Test/NestingBox4: {extends: _RoutedBox, bird: -1}
        Prefabs/Test/NestingBox11: {extends: _RoutedBox}
        """;

    /// <summary>A bird and the boxes of these templates, each pair of ids ending as given.</summary>
    private static Playthrough Garden(params (string Template, string Ending)[] boxes)
    {
        var things = boxes.Select(box => $"  - {box.Template}: {{at: [3, -2], id: {box.Ending}}}");
        return Playthrough.InRoom(
            "children: {}",
            "things:\n  - RoutedTit: {at: [0, 1], id: pair}\n" + string.Join('\n', things),
            ("routing.templates.yaml", Templates)
        );
    }

    [Theory]
    [InlineData("NestingBox3", "pair", "NestingBox3")]
    [InlineData("NestingBox3", "other", null)]
    [InlineData("NestingBox4", "pair", null)]
    [InlineData("NestingBox11", "pair", null)]
    public void A_bird_finds_the_lived_in_box_whose_id_ends_as_its_own(string template, string ending, string? found)
    {
        using var play = Garden((template, ending));
        var bird = play.Find("RoutedTit").Require<NesterSlave>();
        // A node's name holds its template, then % and its id, so cutting at % leaves the template
        // to compare. When no box is found, null passes through to match the expected null.
        Assert.Equal(found, bird.GetMaster()?.Node.Name.Split('%')[0]);
    }

    [Fact]
    public void A_box_finds_its_bird_by_the_bird_template_and_keeps_it()
    {
        using var play = Garden(("NestingBox3", "pair"));
        var box = play.Find("NestingBox3").Require<NesterMaster>();
        var bird = play.Find("RoutedTit");
        Assert.Same(bird.Get<NesterSlave>(), box.GetSlave());
        // Once found, the bird is kept whatever is asked for.
        Assert.Same(bird.Get<DynamicObject>(), box.GetRoutedObject("Anything"));
    }
}
