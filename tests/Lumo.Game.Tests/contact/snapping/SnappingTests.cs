/*
 * Covers how things get into and out of the spots of a SnapperHolder: which spot and which holder
 * a dropped thing gets, how it hangs there and how it is released. Each test builds a small
 * playroom from YAML, then either drags things as a finger would or calls the holder's methods
 * directly. The link is kept on both sides, in the holder's list of snapped things and in the
 * snapper's own holder, and the tests read either or both.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Game.Tests;

public class SnappingTests
{
    /// <summary>
    /// The newline at the end matters: tests append further YAML entries straight after it.
    /// </summary>
    private const string Rack = "Rack: {extends: Playroom/Rack, at: [4, 1, 2]}\n";

    [Fact]
    public void Things_take_the_nearest_free_spot_until_the_rack_is_full()
    {
        using var play = Playroom.With(
            Rack
                + """
                A: {extends: Playroom/Ball, at: [-1, 0]}
                B: {extends: Playroom/Ball, at: [-2, 0]}
                C: {extends: Playroom/Ball, at: [-3, 0]}
                """
        );

        foreach (var name in new[] { "A", "B", "C" })
            play.Drag(name, (4.8f, 0.4f));
        play.WaitForModel(play.Find("C"), "IdleGround");

        // The list follows the order of the spots, not of arrival. The rack at x 4 has spots at 3
        // and 5; A, let go at 4.8, takes the right one at 5, B gets the left one that remains, and
        // C falls to the ground.
        Assert.Equal(["B", "A"], play.Find<SnapperHolder>().GetSnappedSnappers().Select(held => held?.Node.Name));
        Assert.Equal("IdleAfterSnap", play.Find("A").Model());
        play.Find("A").AssertAt(5, 1);
    }

    [Fact]
    public void A_touch_takes_a_thing_out_again()
    {
        using var play = Playroom.With(Rack + "Ball: Playroom/Ball");
        var snapper = play.Find<Snapper>();
        play.Drag("Ball", (4, 1));
        // Waits until the ball rests in its spot, so that the press meets a held thing and not one
        // still on its way. The press alone, without a move, must free it.
        play.WaitForModel(snapper.Node, "IdleAfterSnap");

        play.Press("Ball");

        Assert.Null(snapper.GetSnapperHolder());
        Assert.Equal(0, play.Find<SnapperHolder>().GetSnappedCount());
    }

    /// <summary>
    /// The plain rack takes a ball but not a cube, while Box takes the cube because snapNames lists
    /// its node name, Thing. Nearer has a spot at x 3.5, half a unit from the drop at 4, against a
    /// full unit for Rack, and a lower z as well. For both block types depth decides: at the rack's
    /// own z of 2 they keep the ball out, at 3 they do not.
    /// </summary>
    [Theory]
    [InlineData("Playroom/Ball", "", "Rack")]
    [InlineData("Playroom/Cube", "", null)]
    [InlineData(
        "Playroom/Cube",
        "Box: {extends: Playroom/Rack, at: [4, 1, 3], SnapperHolder: {parameterObject: {class: DataSnapperHolder, snapNames: Thing}}}",
        "Box"
    )]
    [InlineData("Playroom/Ball", "Nearer: {extends: Playroom/Rack, at: [4.5, 1, 1]}", "Nearer")]
    [InlineData(
        "Playroom/Ball",
        "Door: {extends: Playroom/_Body, type: InteractionBlock, reach: 2, at: [4, 1, 2]}",
        null
    )]
    [InlineData(
        "Playroom/Ball",
        "Wall: {extends: Playroom/_Body, type: InteractionBlock, reach: 2, at: [4, 1, 3]}",
        "Rack"
    )]
    [InlineData(
        "Playroom/Ball",
        "Lid: {extends: Playroom/_Body, type: InteractionBlockInvertDirection, at: [4, 1, 2]}",
        null
    )]
    [InlineData(
        "Playroom/Ball",
        "Base: {extends: Playroom/_Body, type: InteractionBlockInvertDirection, at: [4, 1, 3]}",
        "Rack"
    )]
    public void The_nearest_holder_that_wants_a_thing_and_is_not_covered_gets_it(
        string thing,
        string other,
        string? winner
    )
    {
        using var play = Playroom.With($"{Rack}Thing: {thing}\n{other}");

        play.Drag("Thing", (4, 0.4f));

        Assert.Equal(winner, play.Find<Snapper>().GetSnapperHolder()?.Node.Name);
    }

    [Fact]
    public void A_holder_refuses_its_own_carrier_and_anything_while_its_rival_is_in_use()
    {
        using var play = Playroom.With(
            Rack
                + """
                Rival: {extends: Playroom/Rack, SnapperHolder: {concurentSnapperHolders: ../Rack}}
                Ball: Playroom/Ball
                Bag: {extends: Playroom/Ball, children: {Pocket: Playroom/Rack}}
                """
        );
        var (bag, ball) = (play.Find<Snapper>("Bag"), play.Find<Snapper>("Ball"));
        // Pocket accepting the ball shows that it works, so its refusal of the bag comes from
        // being carried by it. Likewise Rival accepts the bag until one ball lies in Rack, even
        // though Rack still has a free spot.
        Assert.True(play.Find<SnapperHolder>("Pocket").CanSnap(ball));
        Assert.False(play.Find<SnapperHolder>("Pocket").CanSnap(bag));

        Assert.True(play.Find<SnapperHolder>("Rival").CanSnap(bag));
        play.Find<SnapperHolder>("Rack").FastSnap(ball);
        Assert.False(play.Find<SnapperHolder>("Rival").CanSnap(bag));
    }

    /// <summary>
    /// The first spot is at x -1, and x and y say how far the mug's origin ends up from it. Handle
    /// sits 0.5 up and is turned by 90, so the turned mug lies 0.5 to the right. SHTransBottom puts
    /// the bottom, at -0.4, on the spot and so the origin 0.4 above. An empty name uses the mug's
    /// offset, and so does InNested, which lies under another object.
    /// </summary>
    [Theory]
    [InlineData("''", 0.1f, 0.2f, 0)]
    [InlineData("Handle", 0.5f, 0, 90)]
    [InlineData("SHTransBottom", 0, 0.4f, 0)]
    [InlineData("InNested", 0.1f, 0.2f, 0)]
    public void A_thing_hangs_by_the_anchor_that_the_holder_names(string anchor, float x, float y, float turn)
    {
        using var play = Playroom.With(
            $$"""
            Hook: {extends: Playroom/Rack, SnapperHolder: {snapTransformName: {{anchor}} } }
            Mug:
              extends: Playroom/Ball
              ObjectBottom: {center: [0, -0.4]}
              Snapper: {parameterObject: {class: DataSnapper, offset: [0.1, 0.2]} }
              children:
                Handle: {at: [0, 0.5], turn: 90}
                Spoon: {StaticObject: , children: {InNested: {at: [1, 1]} } }
            """
        );
        var mug = play.Find("Mug");

        play.Find<SnapperHolder>().FastSnap(mug.Require<Snapper>());

        mug.AssertAt(x - 1, y);
        Assert.Equal(turn, mug.LocalEulerAngles.Z, 0.01f);
        Assert.Equal("IdleAfterSnap", mug.Model());
    }

    [Fact]
    public void After_a_load_a_holder_knows_what_lies_in_its_spots_and_can_tip_it_out()
    {
        using var play = Playroom.With(
            "Rack: {extends: Playroom/Rack, children: {Left: {children: {A: Playroom/Ball}}, Right: {children: {B: Playroom/Ball}}}}"
        );
        var (rack, a, b) = (play.Find<SnapperHolder>(), play.Find<Snapper>("A"), play.Find<Snapper>("B"));

        rack.PostLoad();
        Assert.Equal((rack, rack), (a.GetSnapperHolder(), b.GetSnapperHolder()));

        GameObjectHelper.ReleaseSM(a);
        // The freed left spot stays in the list as null, so b keeps its index.
        Assert.Equal([null, b], rack.GetSnappedSnappers());
        rack.ReleaseForced();
        play.WaitForModel(b.Node, "IdleGround");
        Assert.Null(rack.GetAnySnappedSnapper());
        Assert.Null(b.GetSnapperHolder());
    }

    [Fact]
    public void Snapping_into_a_full_holder_is_reported_and_moves_nothing()
    {
        using var play = Playroom.With(
            "Rack: {extends: Playroom/Rack, SnapperHolder: {snapTransforms: []}}\nBall: Playroom/Ball"
        );
        // The expected error has to be announced before the call that raises it. With no spots at
        // all the index comes out as -1.
        play.ExpectError("HIDDEN. SnapperHolder. Snap index -1. Context=[Target, Name Rack Ball]");

        play.Find<SnapperHolder>().Snap(play.Find<Snapper>());

        Assert.Equal("Floor", play.Find("Ball").Parent?.Name);
    }
}
