/*
 * Tests the parts of a dragon that a player touches: the head that follows a finger, the hands
 * that take a thing, and the chest that refuses one while the dragon is seated. The head has three
 * nodes that matter here: Held is turned by the finger, Played by the clips, and Final shows one
 * or the other. Tests with real presses and drags run in the village in front of the camera, while
 * the others call the components directly in an empty world.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DragonHeadAndHandsTests
{
    /// <summary>The top of the platform on the first floor of the viking village, in the middle of the view.</summary>
    private const float Ground = 8.2f;

    /// <summary>
    /// Leads through the body and the neck to the head part, so it is valid only for a dragon with
    /// all three in place.
    /// </summary>
    private const string Head = BuiltDragon.BodySlot + "/Part/Bone/NeckSlot/Part/Ribbon/4/NeckTop/Part";

    [Theory]
    [InlineData(false, 0, -120, false)]
    [InlineData(false, 0.01f, -60, true)]
    [InlineData(false, -1, -75, false)]
    [InlineData(true, 0, -60, true)]
    [InlineData(true, 0.01f, -120, false)]
    public void A_held_head_turns_its_mouth_towards_its_look_point_wherever_the_finger_is(
        bool turned,
        float right,
        float angle,
        bool upsideDown
    )
    {
        using var play = Playthrough.Of("children: {}");
        var dragon = BuiltDragon.Make(Vector3.Zero, BuiltDragon.Round, BuiltDragon.Teal);
        dragon.Require<ColorDragonFlipDragger>().SetFlip(turned);
        var head = dragon.Find(Head)!;
        // The point just before the end of the throat line is the origin for both the look point
        // and the finger.
        var neck = head.Find("Throat")!.Require<ColorDragonAdvancedLineOnTransforms>().GetPreEndPosition();

        // The look point lies 1 above the neck and a little to one side. At 0 its direction is 90
        // degrees and the unturned head stands at -120; at -1 the direction is 135, and the angle
        // grows by the same 45 to -75. At 0.01 the point has changed sides, so the head is
        // mirrored and stands at -60.
        head.Find("LookAt")!.Position = neck + new Vector3(right, 1, 0);

        // The finger is at the same offset in all cases, so the different angles can come only
        // from the look point and the turn.
        head.Require<ColorDragonHeadRotation>().ActionStay(neck + new Vector3(3, -2, 0));
        var held = head.Find("Held")!;
        // The angle is brought into the signed range of the expected values, where 240 reads as
        // -120.
        Assert.Equal(angle, Vectors.ValidateAngle180(held.LocalEulerAngles.Z), 1f);
        Assert.Equal(upsideDown ? -1 : 1, held.LocalScale.Y);

        head.Require<ColorDragonHeadRotation>().ActionUp(Vector3.Zero);
        // Letting go resets the turn and the mirroring alike.
        Assert.Equal((0f, Vector3.One), (held.LocalEulerAngles.Z, held.LocalScale));
    }

    [Fact]
    public void Pressing_the_head_hands_it_to_the_finger_and_letting_go_gives_it_back_to_its_clips()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1);
        // The dragon is placed at the camera's x, so that its face is in view and can be pressed.
        var view = CameraControll.Instance.Node.Position;
        var dragon = BuiltDragon.Make(new Vector3(view.X, Ground, -2), BuiltDragon.Round, BuiltDragon.Teal);
        play.Step();
        var head = dragon.Find(Head)!;
        // Read before the press, because the face moves with the head.
        var face = head.Find("Final/Face/Touch")!.Position;
        var (final, played) = (head.Find("Final")!, head.Find("Played")!);

        play.Press((face.X, face.Y));
        play.Move((face.X, face.Y + 1.5f), seconds: 0.4f);
        Assert.True(head.Require<ColorDragonHeadControl>().IsPressed());
        Assert.Equal(head.Find("Held")!.LocalEulerAngles.Z, final.LocalEulerAngles.Z, 1f);
        // The head must have turned by more than 5 degrees, or the agreement with Held above would
        // also hold for a head that never moved.
        Assert.NotEqual(0, Vectors.ValidateAngle180(final.LocalEulerAngles.Z), 5f);

        play.Release();
        // Gives the head time to go back from the held angle to the played one.
        play.Wait(0.35f);
        Assert.False(head.Require<ColorDragonHeadControl>().IsPressed());
        Assert.Equal(
            Vectors.ValidateAngle180(played.LocalEulerAngles.Z),
            Vectors.ValidateAngle180(final.LocalEulerAngles.Z),
            0.01f
        );
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Fly")]
    public void A_thing_put_in_the_hands_is_held_upright_by_its_grip_in_front_of_the_body_and_the_arms_keep_still(
        string pose
    )
    {
        using var play = Playthrough.In("VikingsProject", floor: 1);
        var view = CameraControll.Instance.Node.Position;
        var dragon = BuiltDragon.Make(new Vector3(view.X, Ground, -2), BuiltDragon.Round, BuiltDragon.Teal);
        var spanner = Assets
            .Load<Node>("Prefabs/Pandora/BigSpanner")
            .Copy(new Vector3(view.X + 3, Ground + 0.5f, -2), Quaternion.Identity);
        play.Step();
        var hands = dragon.GetInChildren<ColorDragonHands>()!;
        dragon.Require<ColorDragonAnimator>().SetMainAnimation(pose);
        play.Drag(spanner, hands.Node.Find("Reach")!);
        play.Wait(1);

        Assert.True(spanner.IsUnder(hands.Node), "the hands hold it");
        var arms = dragon.GetInChildren<ColorDragonHandsAnimator>()!.Require<Lumo.Engine.Animation.ClipPlayer>();
        // The arms stay in Idle even when the dragon's pose is Fly, because they hold something.
        Assert.True(arms.IsPlayingClip("Idle") && !arms.IsPlayingClip("Fly"));

        // The spanner now hangs under the dragon, so its own art has to be left out of the body's.
        var body = dragon
            .GetAllInChildren<Renderer>()
            .Where(renderer => renderer.Node.Name == "Art" && !renderer.Node.IsUnder(spanner))
            .ToList();
        // Assert.All passes on an empty list, so this makes sure that the body's art was really
        // found.
        Assert.Contains(body, renderer => renderer.Node.Parent!.Name == "Bone");
        // The same checks run for both directions, since a turn could mirror the spanner or put it
        // behind the body.
        foreach (var turned in new[] { false, true })
        {
            dragon.Require<ColorDragonFlipDragger>().SetFlip(turned);
            play.Step(2);
            var grip = spanner.Find("MHandTrans")!.Position;
            Assert.True(
                Vector2.Distance(new(grip.X, grip.Y), new(hands.Node.Position.X, hands.Node.Position.Y)) < 0.05f,
                $"turned {turned}: the grip is at {grip}, the hands at {hands.Node.Position}"
            );
            // The up direction shows a rotation and the sign of the scale a mirroring; either
            // could turn the spanner upside down.
            Assert.True(spanner.Up.Y > 0.99f && spanner.WorldScale.Y > 0, $"turned {turned}: upright");
            // A smaller depth is nearer to the viewer, so the spanner's nearest layer must lie
            // below the depth of each body layer.
            var nearest = spanner
                .GetAllInChildren<Renderer>()
                .Where(renderer => renderer.Node.Name == "Art")
                .Min(r => r.Depth);
            Assert.All(
                body,
                part => Assert.True(nearest < part.Depth, $"turned {turned}: in front of {part.Node.Parent!.Name}")
            );
        }
    }

    [Fact]
    public void A_seated_dragon_takes_nothing_to_its_chest_and_says_why()
    {
        using var play = Playthrough.Of("children: {Toy: {ArmsUpMount: }}");
        var dragon = BuiltDragon.Make(Vector3.Zero, BuiltDragon.Round, BuiltDragon.Teal);
        var chest = dragon.GetInChildren<ColorDragonHandsMount>()!;
        var toy = play.Find<ArmsUpMount>("Toy");
        // Shows that the chest takes this toy while the dragon is free, so the later refusal comes
        // from sitting alone.
        Assert.True(chest.CanMount(toy));

        dragon.Require<BehaviourDecisionBase>().Get<SnappedDecisionType>()!.SetOn(true);
        // The message has to be announced before CanMount is called, as that call logs it.
        play.ExpectError("HIDDEN. Color dragon can mount False False");
        Assert.False(chest.CanMount(toy));
    }
}
