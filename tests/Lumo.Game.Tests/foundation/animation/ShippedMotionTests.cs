/*
 * Watches motions in a room of the shipped game instead of scenes made up for a test. The first
 * two tests press something, then step one frame at a time until the player or tween switches
 * itself off, and judge the list of recorded values. They rely on that switch-off: a motion that
 * never ended would keep the loop running. The last test pans the view and checks which characters
 * animate.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The players and tweens of the shipped rooms, watched frame by frame.</summary>
public sealed class ShippedMotionTests
{
    private const float Frame = 1 / 50f;

    [Fact]
    public void The_music_room_toy_box_lid_moves_a_frame_at_a_time_and_then_rests_with_its_player_off()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: 8);
        var box = play.Find<OptiTwoStateAnimation>("MusicToyBox");
        var lid = box.Player.DefaultState!;
        // The start state is read, not assumed, since the lid may move either way. That is also
        // why the steps below are compared without their sign.
        var wasShut = box.GetLastState();
        Assert.False(box.Player.Enabled);

        play.Press(Spot.Pixel(230, 110));
        play.Release();
        List<float> times = [lid.Time];
        List<float> lidHeights = [];
        while (box.Player.Enabled)
        {
            play.Step(1, Frame);
            times.Add(lid.Time);
            lidHeights.Add(play.Find("MusicToyBox/Lid").LocalScale.Y);
        }

        Assert.NotEqual(wasShut, box.GetLastState());
        var steps = times.Zip(times.Skip(1), (before, after) => MathF.Abs(after - before)).ToList();
        // The last step is left out because it is cut off at the end of the clip and may be
        // shorter than a frame.
        Assert.All(steps.SkipLast(1), step => Assert.Equal(Frame, step, 0.0001f));
        // A true state ends just short of the clip's end, at 0.9999 of its length; a false one
        // ends at exactly 0.
        Assert.Equal(box.GetLastState() ? 0.9999f * lid.Length : 0, times[^1], 0.0001f);
        Assert.True(lidHeights.Distinct().Count() > 5, "The lid should move in many small steps.");
    }

    [Fact]
    public void The_tray_slides_up_by_ever_smaller_steps_and_stops_at_the_top()
    {
        using var play = Playthrough.In("CastleProject", floor: 1);
        var slide = play.Find<TweenPositionY_NoOrder>();
        Assert.False(slide.Enabled);

        play.Press("TrayButton");
        play.Release();
        List<float> heights = [slide.Node.LocalPosition.Y];
        while (slide.Enabled)
        {
            play.Step(1, Frame);
            heights.Add(slide.Node.LocalPosition.Y);
        }

        var steps = heights.Zip(heights.Skip(1), (before, after) => after - before).ToList();
        // At 50 frames a second this allows a slide of 0.4 to 0.6 s.
        Assert.InRange(steps.Count, 20, 30);
        Assert.All(steps, step => Assert.True(step > 0));
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 0.0001f));
        Assert.Equal(slide.to, heights[^1], 0.0001f);
    }

    [Fact]
    public void Only_the_people_in_view_move_so_panning_from_the_hall_to_the_library_swaps_who_does()
    {
        using var play = Playthrough.In("CastleProject", floor: 1, x: -4);
        play.Wait(1);
        Assert.Equal((true, false), (Moves("Mila"), Moves("Osric")));

        // Dragging from right to left brings the part to the right into view. The long wait lets
        // the fling run out and the characters react.
        play.Fling(Spot.View(0.9f, 0.55f), Spot.View(0.1f, 0.55f));
        play.Wait(3);
        Assert.Equal((false, true), (Moves("Mila"), Moves("Osric")));

        // Also checks that the static set holds just those whose speed is above 0. Only a speed of
        // exactly 1 counts as moving, so a character still in its faster warm-up would give false.
        bool Moves(string name)
        {
            var person = play.Find<OptiCharacterAnimator>(name);
            var speed = person.Get<Animator>()!.Speed;
            Assert.Equal(speed > 0, OptiCharacterAnimator.m_Count.Contains(person));
            return speed == 1;
        }
    }
}
