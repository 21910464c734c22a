/*
 * Checks how a worn piece is placed, turned and scaled so that its own points meet the markers on
 * a head. The first two tests ask ControllPointHelper and HatTrigger for a fit on bare nodes,
 * where the numbers can be worked out by hand. The last one has Mila wear a moustache in a room
 * and measures where its corners end up.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HeadFitTests
{
    /// <summary>
    /// The corners lie 1 apart on the wide piece and 0.1 apart on the tiny one, so fitting the lips
    /// would need more than a fifth of shrinking or growing, and both limits are reached.
    /// </summary>
    private const string Moustaches = """
        Prefabs/Test/WideMoustache: {extends: CurlyMoustache, children: {LeftCorner: {at: [-0.5, 0.1]}, RightCorner: {at: [0.5, 0.1]}}}
        Prefabs/Test/TinyMoustache: {extends: CurlyMoustache, children: {LeftCorner: {at: [-0.05, 0.1]}, RightCorner: {at: [0.05, 0.1]}}}
        """;

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1)]
    public void A_hat_turns_to_a_pair_of_markers_and_stretches_to_its_limit_on_anyone_but_a_character(
        bool onCharacter,
        float scale
    )
    {
        using var play = Playthrough.Of("children: {}");
        var head = new Node("Head");
        // The markers stand 2 apart, one above the other, and the hat's points 1 apart, side by
        // side. That asks for a quarter turn and a scale of 2, which the limit cuts to 1.5; with a
        // character as wearer the scale stays 1.
        Point(head, "Hat21LeftMarker", new(0, 1, -0.1f));
        Point(head, "Hat21RightMarker", new(0, 3, -0.1f));
        var hat = new Node("Hat");
        Point(hat, "MHat21LeftTrans", new(-0.5f, 0.2f, 0));
        Point(hat, "MHat21RightTrans", new(0.5f, 0.2f, 0));
        var wearer = onCharacter ? new Node("Doll").Add<Character>() : null;

        var fit = ControllPointHelper.DoublePoint(
            wearer,
            hat,
            "MHat21LeftTrans",
            "MHat21RightTrans",
            head,
            "Hat21LeftMarker",
            "Hat21RightMarker",
            0.5f,
            1.5f
        );

        Assert.NotNull(fit);
        Assert.Equal(new Vector3(scale, scale, 0.1f), fit.Scale);
        Assert.Equal(90, Rotations.ToEuler(fit.Rotation).Z, 0.01f);
        // The hat's middle, 0.2 above its origin, turned a quarter and grown, lies on the markers' middle.
        Assert.InRange(Vector3.Distance(new(0.2f * scale, 2, -0.1f), fit.Position), 0, 0.001f);
        // A point that cannot be found gives no fit at all, rather than one made from the
        // remaining points.
        Assert.Null(ControllPointHelper.DoublePoint(null, hat, "MHat21LeftTrans", "Gone", head, "A", "B", 1, 1));
    }

    [Fact]
    public void The_single_point_fit_wins_over_the_pairs_and_takes_the_markers_size()
    {
        using var play = Playthrough.Of("children: {}");
        var head = new Node("Head");
        var top = Point(head, "Hat11Marker", new(0.3f, 1.8f, 0));
        top.LocalScale = new(2, 2, 1);
        Point(head, "Hat21LeftMarker", new(-1, 1, 0));
        Point(head, "Hat21RightMarker", new(1, 1, 0));
        var trigger = new Node("HatTrigger", head).Add<HatTrigger>();
        var hat = new Node("Hat").Add<HatMount>();
        Point(hat.Node, "MHat11Trans", new(0, 0.1f, 0));
        Point(hat.Node, "MHat21LeftTrans", new(-0.5f, 0, 0));
        Point(hat.Node, "MHat21RightTrans", new(0.5f, 0, 0));

        var fit = trigger.GetResult(hat);

        Assert.NotNull(fit);
        Assert.Equal(new Vector3(2, 2, 0.1f), fit.Scale);
        // The hat's point lies 0.1 above its origin, so the origin goes to 1.8 - 0.1 = 1.7. The
        // pair would have put it at (0, 1), so the position tells which fit was used.
        Assert.InRange(Vector3.Distance(new(0.3f, 1.7f, 0), fit.Position), 0, 0.001f);
        Assert.Null(head.Parent);
    }

    [Theory]
    [InlineData("WideMoustache", 0.8f)]
    [InlineData("TinyMoustache", 1.2f)]
    [InlineData("CurlyMoustache", 1)]
    public void A_mouth_piece_stretches_to_the_lips_by_a_fifth_at_most(string piece, float scale)
    {
        using var play = Playthrough.InRoom(
            "children: {}",
            $"things: [Mila: [0, -3], {piece}: [-4, -4.5]]",
            ("extras.templates.yaml", Moustaches)
        );
        WearingTests.Give(play, piece, "MouthTrigger");

        Assert.True(play.Find<Mount>(piece).IsMounted());
        Assert.Equal(scale, play.Find("MouthTrigger").LocalScale.X, 0.001f);
        var middle = (play.Find("LeftCorner").Position + play.Find("RightCorner").Position) / 2;
        // Depth is left out: the corners need to be centred on the lips only as seen on screen.
        Assert.InRange((middle - play.Find("EyesMarkers/Lips").Position).XY().Length(), 0, 0.01f);
    }

    private static Node Point(Node parent, string name, Vector3 at) => new(name, parent) { LocalPosition = at };
}
