/*
 * Tests how the body of a built dragon moves as a whole: the clips its parts choose for a pose,
 * the timing of flight, the feet on the ground, turning round, the rider's seat and the measured
 * size. Each test gets a fresh round dragon at the origin from Round, sets a pose or a turn
 * through the dragon's components, lets time pass, and reads node positions or clip states.
 * Standing at the origin matters, since several checks take world positions as if they were the
 * dragon's own.
 */
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DragonBodyTests
{
    /// <summary>
    /// Hands over the playthrough together with the dragon; each test takes it into a using
    /// variable, so that it is disposed at the end.
    /// </summary>
    private static (Playthrough Play, Node Dragon) Round()
    {
        var play = Playthrough.Of("children: {}");
        return (play, BuiltDragon.Make(Vector3.Zero, BuiltDragon.Round, BuiltDragon.Teal));
    }

    /// <summary>
    /// During a fade more than one clip is enabled, so the one with the greatest weight counts as
    /// playing. Callers first wait long enough for the new clip to outweigh the old.
    /// </summary>
    private static string Playing(Node dragon, string part) =>
        dragon
            .Find(part)!
            .Require<ClipPlayer>()
            .States.Where(state => state.Enabled)
            .MaxBy(state => state.Weight)!
            .Name;

    private const string Body = BuiltDragon.BodySlot + "/Part";
    private const string Slots = Body + "/Bone/";

    [Theory]
    [InlineData("Hold", "Idle", "Idle", "Idle", "Idle")]
    [InlineData("Sit", "Sit", "Lay", "Idle", "Idle")]
    [InlineData("Fly", "Fly", "Fly", "Fly", "Fly")]
    public void Each_part_reads_the_dragons_pose_in_its_own_way(
        string pose,
        string head,
        string legs,
        string wings,
        string arms
    )
    {
        var (play, dragon) = Round();
        using var _ = play;
        dragon.Require<ColorDragonAnimator>().SetMainAnimation(pose);
        // A part answers with a clip of its own choice: for Sit the head plays Sit, the legs Lay,
        // and wings and arms stay in Idle.
        play.Wait(0.6f);
        Assert.Equal(
            [head, legs, wings, arms],
            new[]
            {
                Playing(dragon, Slots + "NeckSlot/Part/Ribbon/4/NeckTop/Part"),
                Playing(dragon, Slots + "LegSlot/Part"),
                Playing(dragon, Slots + "WingsSlot/Part"),
                Playing(dragon, Slots + "ArmSlot/Part"),
            }
        );
    }

    [Fact]
    public void Playing_the_same_pose_again_does_not_start_its_fade_over()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var animator = dragon.Require<ColorDragonAnimator>();
        animator.SetMainAnimation("Dancing");
        play.Wait(0.3f);
        var legs = dragon.Find(Slots + "LegSlot/Part")!.Require<ClipPlayer>()["Dancing"]!;
        // Taken while the pose is playing. A restarted fade would drop the weight and a restarted
        // clip the time; the weight may already be full and stay equal, but the time must grow.
        var (weight, time) = (legs.Weight, legs.Time);
        animator.SetMainAnimation("Dancing");
        play.Step();
        Assert.True(legs.Weight >= weight && legs.Time > time);
    }

    [Fact]
    public void Neck_and_tail_swing_once_to_each_beat_of_the_wings_the_tail_a_little_ahead()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var animator = dragon.Require<ColorDragonAnimator>();
        animator.SetMainAnimation("Fly");
        ClipState Fly(string part) => dragon.Find(Slots + part)!.Require<ClipPlayer>()["Fly"]!;
        var tail = Fly("TailSlot/Part");
        // Read before any step has run, so this is the point at which the clip was started: 15
        // percent into its length.
        Assert.Equal(tail.Length * 0.15f, tail.Time, 1e-4f);
        animator.SetFlySpeed(2);
        var wings = Fly("WingsSlot/Part");
        // A fly speed of 2 plays the wing clip at 4, so one beat lasts a quarter of the clip's
        // length.
        Assert.Equal(4, wings.Speed);
        var beat = wings.Length / wings.Speed;
        // The clips may differ in length, so it is length divided by speed that has to agree with
        // the wings.
        foreach (var part in (string[])["NeckSlot/Part", "TailSlot/Part"])
            Assert.Equal(beat, Fly(part).Length / Fly(part).Speed, 1e-4f);
    }

    [Fact]
    public void A_standing_dragon_keeps_its_feet_on_the_ground_as_it_lies_down_and_tilts_nose_down()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var sole = dragon.Find(Slots + "LegSlot/Part/NearLeg/BottomPosition2")!;
        play.Wait(1);
        // The height of the sole after a second of standing is the reference for the rest of the
        // test.
        var standing = sole.Position.Y;
        var animator = dragon.Require<ColorDragonAnimator>();
        animator.SetMainAnimation("Lay");
        play.Wait(0.25f);
        // A quarter of a second into the change the whole body leans by about 10 degrees, which is
        // why the feet could leave the ground.
        Assert.Equal(10, dragon.Find("Scaler")!.LocalEulerAngles.Z, 0.5f);
        play.Wait(1.5f);
        // Once it lies, the sole is back within 0.06 of its standing height although the body has
        // sunk below 0.8.
        Assert.Equal(standing, sole.Position.Y, 0.06f);
        Assert.True(dragon.Find(Body)!.Position.Y < 0.8f, "the body came down");
    }

    [Theory]
    [InlineData(0.55f, 0)]
    [InlineData(1, 25)]
    public void A_dragon_shown_smaller_or_tilted_keeps_its_body_where_its_parts_put_it(float size, float tilt)
    {
        var (play, dragon) = Round();
        using var _ = play;
        dragon.LocalScale = new Vector3(size, size, 1);
        dragon.LocalEulerAngles = new Vector3(0, 0, tilt);
        play.Wait(1);
        // Scaler is the node that leans when the dragon lies down. Neither the dragon's own size
        // nor its tilt may push it off its place.
        Assert.True(dragon.Find("Scaler")!.LocalPosition.Length() < 0.01f);
    }

    [Fact]
    public void Arms_that_hold_something_keep_still_and_then_take_up_the_last_pose()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var hands = dragon.GetInChildren<ColorDragonHandsAnimator>()!;
        var animator = dragon.Require<ColorDragonAnimator>();
        // The lock is set before the pose, so Fly reaches the arms while they must not move. After
        // the unlock they go to Fly without a second SetMainAnimation, which shows that the pose
        // was remembered.
        hands.LockOnHold(true);
        animator.SetMainAnimation("Fly");
        play.Wait(0.6f);
        Assert.Equal("Idle", Playing(dragon, Slots + "ArmSlot/Part"));
        hands.LockOnHold(false);
        play.Wait(0.6f);
        Assert.Equal("Fly", Playing(dragon, Slots + "ArmSlot/Part"));
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Fly")]
    [InlineData("Lay")]
    public void A_turned_dragon_is_mirrored_and_keeps_every_layer_in_its_place(string pose)
    {
        var (play, dragon) = Round();
        using var _ = play;
        dragon.Require<ColorDragonAnimator>().SetMainAnimation(pose);
        play.Wait(0.8f);
        // Layers gives paths in order of depth, so depth values may change with a turn as long as
        // no renderer passes another.
        var before = Layers(dragon);
        // Picked by its place in the list, so this depends on which parts carry DragonSvgMerge and
        // on their order in the tree.
        var head = dragon.Find("Scaler/Model/Holders")!.GetAllInChildren<DragonSvgMerge>()[1].Node;
        var headX = head.Position.X;

        dragon.Require<ColorDragonFlipDragger>().SetFlip(true);
        play.Step(2);
        Assert.Equal(before, Layers(dragon));
        // The dragon stands at x = 0, so a mirrored head moves from x to -x.
        Assert.Equal(-headX, head.Position.X, 0.05f);
        dragon.Require<ColorDragonFlipDragger>().SetFlip(false);
        play.Step(2);
        Assert.Equal(before, Layers(dragon));
    }

    [Fact]
    public void The_riders_seat_stays_on_the_back_where_the_body_marks_it()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var marked = Named(dragon, "HorseBedPosition").Position;
        var seat = Named(dragon, "SHTransSit");
        // The seat hangs directly on the dragon and not on the body, so its height has to be
        // brought to the body's mark.
        Assert.Same(dragon, seat.Parent);
        Assert.Equal(marked.Y, seat.Position.Y, 0.05f);
    }

    [Fact]
    public void The_riders_seat_is_mirrored_only_by_a_turn()
    {
        var (play, dragon) = Round();
        using var _ = play;
        var seat = Named(dragon, "SHTransSit");
        seat.LocalPosition = new Vector3(0.3f, 1.6f, 0);
        var flip = dragon.Require<ColorDragonFlipDragger>();
        // Called again after the seat has been moved by hand, so that the turns below start from
        // the known x of 0.3.
        flip.PostCharacterCreate();
        // The asserted x stays 0.3 through this call and the turn to true, and becomes -0.3 with
        // the turn back to false.
        flip.SetFlip(false);
        Assert.Equal(0.3f, seat.LocalPosition.X);
        flip.SetFlip(true);
        Assert.Equal(0.3f, seat.LocalPosition.X);
        flip.SetFlip(false);
        Assert.Equal(-0.3f, seat.LocalPosition.X);
    }

    [Fact]
    public void The_dragon_stands_on_its_feet_and_is_as_long_as_from_nose_to_tail()
    {
        var (play, dragon) = Round();
        using var _ = play;
        play.Wait(0.5f);
        var bottom = dragon.Require<ColorDragonBottom>();
        var (nose, tail) = (Named(dragon, "DynamicObjectBottomHead"), Named(dragon, "DynamicObjectBottomTail"));
        // The nose has the smaller x, so tail minus nose is the length, with 0.2 added. A nose at
        // -1 and a tail at 2 would give a width of 3.2 and an offset of 0.5, their middle.
        Assert.Equal(tail.Position.X - nose.Position.X + 0.2f, bottom.GetWidth(ObjectBottomType.Body), 1e-3f);
        Assert.Equal((tail.Position.X + nose.Position.X) / 2, bottom.GetOffset(ObjectBottomType.Body).X, 1e-3f);
        var (front, back) = (Named(dragon, "BottomPosition3"), Named(dragon, "BottomPosition4"));
        // The width on the ground is the bare distance between the two foot points, with nothing
        // added.
        Assert.Equal(back.Position.X - front.Position.X, bottom.GetWidth(ObjectBottomType.Ground), 1e-3f);
        Assert.Equal(0, bottom.GetOffset(ObjectBottomType.Ground).Y, 0.05f);
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice, so these names must be unique in the
    /// whole dragon.
    /// </summary>
    private static Node Named(Node dragon, string name) => dragon.Subtree().Single(node => node.Name == name);

    /// <summary>The dragon's renderers from far to near, as they are drawn.</summary>
    private static List<string> Layers(Node dragon) =>
        [
            .. dragon
                .GetAllInChildren<Renderer>()
                .Where(renderer => renderer.Enabled)
                .OrderByDescending(renderer => renderer.Depth)
                .Select(renderer => renderer.Node.Path),
        ];
}
