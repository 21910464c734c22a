/*
 * Plays the puzzle wall on floor 1 around x 36, where each button brings something out of the
 * wall: bats, a pool, eyes, a dragon or a leg. The tests tap a button's TouchOut to light it and
 * its TouchIn to toggle it again, then let time pass, because being lit changes at once while
 * being on follows the action. Several tests restart the playthrough to check what a saved state
 * restores, and look their objects up again afterwards. Waits are part of what is tested:
 * shortening one can move a check into another phase.
 */
using Lumo.Contact;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PuzzleWallTests
{
    [Fact]
    public void Lighting_a_button_puts_the_lit_one_out_and_its_action_ends_before_the_button_returns()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        var bats = play.Find<EnigmaButton>("BatsButton");
        var pool = play.Find<EnigmaButton>("PoolButton");
        var hole = play.Find<PhysicsBody>("Bats/Touch");
        // The hole takes touches only while the bats' button is on, so it must start disabled for
        // the later check to mean anything.
        Assert.False(hole.IsEnabled());

        play.Tap("BatsButton/TouchOut");
        Assert.True(bats.IsLit());
        Assert.True(Loudness.IsHeard("Pandora_EnigmaKeyNote"));
        // IsLit is already true right after the tap; IsOn and the hole are checked only once the
        // action has had 0.6 s to start.
        play.Wait(0.6f);
        Assert.True(bats.IsOn());
        Assert.True(hole.IsEnabled());

        // While the bats are still busy coming out, the pool's button presses in at once but the bats wait.
        play.Tap("PoolButton/TouchOut");
        Assert.True(pool.IsLit());
        Assert.False(bats.IsLit());
        // Two steps are enough for the pool to be on, while the bats, put out by the same tap,
        // still have their hole open. The two buttons therefore do not wait for each other.
        play.Step(2);
        Assert.True(pool.IsOn());
        Assert.True(hole.IsEnabled());
        play.Wait(1);
        // Then the bats' hole goes dead at once, and their button comes out half a second later.
        Assert.False(hole.IsEnabled());
        // The button is still on although its action has ended, which proves the order: hole
        // first, button after. The next second covers the half second between them.
        Assert.True(bats.IsOn());
        play.Wait(1);
        Assert.False(bats.IsOn());
        Assert.True(Loudness.IsHeard("Pandora_WaterRun"));
    }

    [Fact]
    public void After_a_restart_with_the_bats_out_their_hole_still_answers_a_touch()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        play.Tap("BatsButton/TouchOut");
        play.Wait(2);
        // Hearing the bat before the restart shows that the touch works in the first place, so the
        // same tap after the restart compares like with like.
        play.Tap("Bats/Touch");
        play.Wait(0.3f);
        Assert.True(Loudness.IsHeard("C_F1_BatFlyOut"));
        play.Wait(1);

        play.Restart();
        Assert.True(play.Find<EnigmaButton>("BatsButton").IsOn());
        Assert.True(play.Find<PhysicsBody>("Bats/Touch").IsEnabled());
        // The button and the hole are already restored right after the restart; this wait is only
        // for the tap that follows.
        play.Wait(0.5f);
        play.Tap("Bats/Touch");
        play.Wait(0.3f);
        Assert.True(Loudness.IsHeard("C_F1_BatFlyOut"));
    }

    [Fact]
    public void Touches_while_the_action_is_busy_leave_only_the_last_request_and_a_restart_shows_the_full_pool_silently()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        var pool = play.Find<EnigmaButton>("PoolButton");
        play.Tap("PoolButton/TouchOut");
        // Half a second in, the pool is on but its action is still starting, so the two taps below
        // arrive while it is busy. Lit goes false and then true again, and the button stays on.
        play.Wait(0.5f);
        Assert.True(pool.IsOn());

        // Still busy starting: out and back in again comes to nothing.
        play.Tap("PoolButton/TouchIn");
        Assert.False(pool.IsLit());
        play.Tap("PoolButton/TouchIn");
        Assert.True(pool.IsLit());
        play.Wait(2);
        Assert.True(pool.IsOn());

        play.Restart();
        // Looked up again, since the object held so far belongs to the run before the restart.
        pool = play.Find<EnigmaButton>("PoolButton");
        Assert.True(pool.IsOn() && pool.IsLit());
        // Lighting the pool by hand plays this sound, as the bats' test hears. Restoring it must
        // set the end state directly: filter at 0 and full height, with no start replayed.
        Assert.False(Loudness.IsHeard("Pandora_WaterRun"));
        var water = play.Find<MeshRenderer>("Pool/Water");
        Assert.Equal(0, water.SharedMaterial!.GetFloat("_Filter"));
        Assert.Equal(1, play.Find("Pool/Water").LocalScale.Y, 0.01f);
    }

    [Fact]
    public void The_eyes_come_out_with_their_button_watch_a_dragged_thing_and_go_back_in_when_it_is_put_out()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        var eye = play.Find<PandoraBigEyeController>("LeftEye/Handle");
        var eyeBody = play.Find<PhysicsBody>("LeftEye/Eye/Touch");
        Assert.False(eyeBody.IsEnabled());

        play.Tap("EyeButton/TouchOut");
        play.Wait(1);
        // The eye has three anchors in this test: StartAnchor when it is in, AutoAnchor when it
        // moves by itself, and the stalk's tip while a finger holds it.
        Assert.Same(eye.AutoAnchor, eye.ActiveAnchor);
        Assert.True(eyeBody.IsEnabled());
        var ball = play.Find("LeftEye/Eye");
        Assert.True(Vector3.Distance(ball.Position, eye.AutoAnchor.Position) < 0.05f);

        // Pulled along its stalk and let go, it glides back to circling.
        play.Drag("LeftEye/Eye/Touch", to: (37.25f + 1, 13.2f + 1.5f));
        Assert.Same(eye.AutoAnchor, eye.ActiveAnchor);
        play.Wait(0.3f);
        Assert.True(Vector3.Distance(ball.Position, eye.AutoAnchor.Position) < 0.05f);

        // While a thing is dragged the eye leans towards it and looks at it.
        play.Press("RainbowXylophone");
        play.Move((30f, 9f), 0.5f);
        play.Wait(1);
        var look = eye.AutoAnchor.LocalScale;
        // The look is read from the anchor's local scale, whose X has to drop below 34 for the eye
        // to count as turned towards the xylophone.
        Assert.True(look.X < 34, $"looks at {look}");
        play.Release();

        // An eye held on its stalk is let go when its button is put out.
        play.Press("LeftEye/Eye/Touch");
        play.Move((38.5f, 14.5f), 0.3f);
        Assert.Same(play.Find("LeftEye/Base/Tip"), eye.ActiveAnchor);
        // A second finger taps the button because the first is still holding the eye.
        play.Tap("EyeButton/TouchIn", finger: 1);
        play.Wait(1);
        Assert.Same(eye.StartAnchor, eye.ActiveAnchor);
        Assert.False(eyeBody.IsEnabled());
        // The first finger has not been lifted yet, so a live model left in this list would mean
        // the eye is still being dragged. Empty and destructed entries are allowed.
        Assert.DoesNotContain(
            InputProcess.Instance.GetPLacementModels(),
            model => model is { } held && !held.IsDestructed()
        );
        play.Release();
    }

    [Fact]
    public void The_wall_dragon_gives_each_of_its_diamonds_once_filling_its_mouth_each_time_it_goes_back_empty()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        var mouth = play.Find<WallDragonSnapperHolder>("Dragon/Head/Face/Mouth");
        var reach = play.Find<PhysicsBody>("Dragon/Head/Face/Mouth/Reach");
        var creator = play.Find<WallDragonMouthObject>("Dragon/Head/Face/Mouth");
        Assert.Equal(1, mouth.GetSnappedCount());
        Assert.False(reach.IsEnabled());
        // The index starts at 1 with the first diamond in the mouth and goes up when an empty
        // mouth is refilled, so it tells which diamond is due.
        Assert.Equal(1, creator.GetIndex());

        play.Tap("DragonButton/TouchOut");
        play.Wait(1.5f);
        // The diamond can only be dragged out once the dragon has emerged, hence the wait before
        // it. Taking it leaves the mouth empty and opens Reach.
        var diamond = mouth.GetAnySnappedSnapper()!;
        play.Drag(diamond.Node, to: (38f, 8.5f));
        Assert.Equal(0, mouth.GetSnappedCount());
        Assert.True(reach.IsEnabled());

        // Back into the wall with an empty mouth: the next diamond, even when the game is left on the way back.
        play.Tap("DragonButton/TouchIn");
        play.Wait(0.7f);
        // Counted on the way back, before the refill. The restart must add exactly one diamond,
        // and the two seconds after it must not add another.
        var diamonds = play.FindAll("Diamond").Count;
        play.Restart();
        creator = play.Find<WallDragonMouthObject>("Dragon/Head/Face/Mouth");
        Assert.Equal(2, creator.GetIndex());
        Assert.Equal(1, play.Find<WallDragonSnapperHolder>("Dragon/Head/Face/Mouth").GetSnappedCount());
        play.Wait(2);
        Assert.Equal(2, creator.GetIndex());
        Assert.Equal(diamonds + 1, play.FindAll("Diamond").Count);
    }

    [Fact]
    public void The_key_comes_off_the_sparkling_leg_into_the_finger_only_when_the_leg_is_pulled_almost_to_its_limit()
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        var leg = play.Find<KeyLegSH>("Boot");
        Assert.Equal(1, leg.GetSnappedCount());
        play.Tap("LegButton/TouchOut");
        play.Wait(1);
        Assert.Equal(1, leg.GetSnappedCount());

        var top = play.Find("KeyLeg").Position;
        play.Press("KeyLeg/L0/L1/L2/L3/Sock/Touch");
        // A pull of 1.2 below the hook leaves the key on the leg; the later pull of 4 takes it
        // off. The limit lies somewhere between.
        play.Move((top.X + 0.3f, top.Y - 1.2f), 0.5f);
        play.Wait(0.3f);
        Assert.Equal(1, leg.GetSnappedCount());

        play.Move((top.X, top.Y - 4f), 0.5f);
        play.Wait(0.3f);
        Assert.Equal(0, leg.GetSnappedCount());
        var key = play.Find("LegKey");
        // The key is now what the finger is dragging, not merely loose.
        Assert.Contains(InputProcess.Instance.GetPLacementModels(), model => model?.GetTransform() == key);
        play.Release();

        // The leg lets go of the finger with the key, and hangs from its hook again.
        play.Wait(3);
        var sock = play.Find<VerletAtom>("KeyLeg/L0/L1/L2/L3");
        Assert.False(sock.Stable);
        var drawn = play.Find("KeyLeg/L0/L1/L2/L3/Sock").Position;
        // Y grows upwards, so this asks for the drawn sock to hang at least 0.5 below its hook.
        Assert.True(drawn.Y < top.Y - 0.5f, $"the sock rests at {drawn} ({sock.Position}), its hook at {top}");
    }

    /// <summary>Pulled straight down, the leg springs back over its hook, where it must not come to rest on end.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(6f)]
    public void After_a_pull_straight_down_the_sock_hangs_upright_below_its_hook(float seconds)
    {
        using var play = Playthrough.In("VikingsProject", floor: 1, x: 36);
        play.Tap("LegButton/TouchOut");
        play.Wait(1);
        var top = play.Find("KeyLeg").Position;
        play.Press("KeyLeg/L0/L1/L2/L3/Sock/Touch");
        // Runs once as a quick 0.5 s pull and once as a slow 6 s one, both directly under the hook
        // with no sideways offset.
        play.Move((top.X, top.Y - 4f), seconds);
        play.Wait(1);
        play.Release();
        play.Wait(5);

        var sock = play.Find("KeyLeg/L0/L1/L2/L3/Sock");
        // An upright sock has an up vector near (0, 1, 0). Above 0.9 allows a tilt of about 25
        // degrees, and an overturned sock gives a negative value.
        Assert.True(sock.Up.Y > 0.9f, $"the sock points {sock.Up}");
        Assert.True(sock.Position.Y < top.Y - 0.5f, $"the sock rests at {sock.Position}, its hook at {top}");
    }
}
