using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class GiftBoxTests
{
    private const string Templates = """
        Prefabs/Test/Ball: {extends: Things/_Loose}
        Prefabs/Test/Bell: {extends: Things/_Loose}
        Prefabs/Test/Present:
          extends: Gifts/_Box
          holds: [Prefabs/Test/Ball]
          GiftBoxEntity bell: {objects: [Prefabs/Test/Bell], displacement: [1, 0, 0]}
        """;

    private static Playthrough Room(string things) =>
        Playthrough.InRoom(
            "children: {Shelf: {extends: _Shelf, at: [6, 0.6, 54]}}",
            things,
            ("present.templates.yaml", Templates)
        );

    /// <summary>Pulls the bow well away from the lid and holds it there, as a child tugging at a ribbon does.</summary>
    private static void PullBow(Playthrough play, string box = "Present")
    {
        var bow = play.Find($"{box}/Bow");
        play.Press(bow);
        play.Move((bow.Position.X + 3.2f, bow.Position.Y + 0.5f), seconds: 0.5f);
    }

    [Fact]
    public void Pulling_the_bow_opens_the_box_once_and_its_contents_pop_out_beside_one_another()
    {
        using var play = Room("things: [Present: [0, -3]]");
        var box = play.Find("Present");
        var ground = box.Get<DynamicPosition>()!.GetGamePosition();

        PullBow(play);
        play.Wait(0.5f);
        play.Release();
        play.Wait(0.5f);

        Assert.Single(play.FindAll("Ball"));
        Assert.Single(play.FindAll("Bell"));
        Assert.False(box.Exists());
        var ball = play.Find("Ball").Get<DynamicPosition>()!.GetGamePosition();
        var bell = play.Find("Bell").Get<DynamicPosition>()!.GetGamePosition();
        Assert.Equal(1, bell.X - ball.X, 0.3f);
        Assert.InRange(ball.X, ground.X - 0.3f, ground.X + 0.3f);

        play.Restart();
        Assert.Single(play.FindAll("Ball"));
        Assert.Single(play.FindAll("Bell"));
        Assert.Empty(play.FindAll("Present"));
    }

    [Fact]
    public void A_box_saved_while_it_opens_is_kept_as_its_contents()
    {
        using var play = Room("things: [Present: [0, -3]]");
        PullBow(play);
        play.Wait(0.2f);

        play.Restart();

        Assert.Empty(play.FindAll("Present"));
        Assert.Single(play.FindAll("Ball"));
        Assert.Single(play.FindAll("Bell"));
    }

    [Fact]
    public void A_box_opened_on_a_shelf_leaves_the_shelf_free()
    {
        using var play = Room("things: [Present: {in: Shelf}]");
        var shelf = play.Find<SnapperHolder>("Shelf");
        Assert.Equal(1, shelf.GetSnappedCount());

        play.Find<GiftBox>("Present").Unpack();
        play.Wait(1);

        Assert.Equal(0, shelf.GetSnappedCount());
        Assert.Single(play.FindAll("Ball"));
    }

    [Fact]
    public void The_same_seed_always_gives_the_same_look_and_the_look_survives_a_restart()
    {
        using var play = Room(
            """
            things:
              - Present: {at: [-3, -3], states: {GiftVisualization: {ValueI: 4711}}}
              - Present: {at: [3, -3], states: {GiftVisualization: {ValueI: 4711}}}
            """
        );
        string Look(Node box) =>
            string.Join(
                " ",
                box.GetAllInChildren<SpriteRenderer>()
                    .Where(sprite => sprite.Node.IsActive)
                    .Select(sprite => $"{sprite.Node.Name}:{sprite.Color}")
            );
        var boxes = play.FindAll("Present");
        var look = Look(boxes[0]);
        Assert.Equal(look, Look(boxes[1]));

        play.Restart();
        Assert.All(play.FindAll("Present"), box => Assert.Equal(look, Look(box)));
    }
}
