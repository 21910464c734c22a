/*
 * Tests how ClipPlayer plays, mixes and queues clips and when it sends their events. The tests
 * place the toy, mostly through PlaceWith, whose default clip starts without a call to Play, then
 * run frames or scrub and compare the arm's position or the words heard. Slide moves x by 10 in
 * its one second, so x / 10 is the time it has reached.
 */
namespace Lumo.Engine.Tests;

public sealed class ClipPlayerTests : AnimationTest
{
    private const string Clips = """
        Toy/Slide: {Arm.x: linear 0=0 1=10, events: 0=Ring .5=Say(half way) 1=Count(3)}
        Toy/Round: {extends: Slide, wrap: loop}
        Toy/Swing: {extends: Slide, wrap: pingpong}
        Toy/Up: {Arm.y: 6}
        Toy/Far: {Arm.x: 20}
        Toy/Aside: {extends: Far, Arm.at: "4,2"}
        """;

    private float X => Arm.LocalPosition.X;
    private float Y => Arm.LocalPosition.Y;

    [Fact]
    public void A_later_line_replaces_an_inherited_one_that_keys_the_same_thing()
    {
        // Arm.at sets x as well as y, so it displaces the x line inherited from Far, and 4 wins
        // over 20.
        PlaceWith("Aside");
        Seconds(0.1f);
        AssertNear(4, X);
    }

    [Fact]
    public void The_default_clip_plays_by_itself_keeps_its_last_pose_and_starts_again_with_its_node()
    {
        PlaceWith("Slide");
        Seconds(0.4f);
        Player.Play("Slide");
        // Must log no error, for EngineTest's Dispose fails the test on any that is left.
        Player.Play("Missing");
        Player.Enabled = false;
        Seconds(1);
        AssertNear(4, X);

        Player.Enabled = true;
        Seconds(1);
        Assert.Equal((10, false), (X, Player.IsPlaying));

        // Deactivating the node makes the clip start over, where disabling the player above only
        // paused it.
        Toy.SetActive(false);
        Toy.SetActive(true);
        Seconds(0.1f);
        AssertNear(1, X);
    }

    /// <summary>
    /// Round starts over at 1 s, so 0 and 0.5 are passed again by 1.6 s. Swing turns at 1, sends #3
    /// once and meets the others on its way back. A speed of 100000 still sends each event once and
    /// in order, and at speed 0 even the event at the current time stays silent.
    /// </summary>
    [Theory]
    [InlineData("Slide", 0, 1, 2, "ring half way #3")]
    [InlineData("Slide", 1, -1, 2, "#3 half way ring")]
    [InlineData("Slide", 0, 100000, 0.1f, "ring half way #3")]
    [InlineData("Slide", 0.7f, 1, 2, "#3")]
    [InlineData("Slide", 0.5f, 0, 2, "")]
    [InlineData("Round", 0, 1, 1.6f, "ring half way #3 ring half way")]
    [InlineData("Swing", 0, 1, 2.2f, "ring half way #3 half way ring")]
    public void Events_fire_as_play_passes_them(string clip, float from, float speed, float seconds, string heard)
    {
        PlaceWith(clip);
        (Player[clip]!.Time, Player[clip]!.Speed) = (from, speed);
        Seconds(seconds);
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_scrubbed_clip_sends_the_events_it_passes_either_way_and_a_set_time_sends_none()
    {
        PlaceWith("Slide");
        var state = Player["Slide"]!;
        state.Time = 0.8f;
        Player.Scrub(state, 0.9f);
        Assert.Equal("", Heard);
        Player.Scrub(state, 0.2f);
        Assert.Equal(("half way", 0.2f), (Heard, state.Time));
        Player.Scrub(state, 0.6f);
        Assert.Equal("half way half way", Heard);
    }

    [Fact]
    public void A_cross_fade_mixes_both_clips_and_returns_what_only_the_old_one_moved_to_rest()
    {
        PlaceWith("Far");
        Frames();
        Player.CrossFade("Up", 1);
        Seconds(0.5f);
        // Each clip keys one axis and rest fills in the other: x = (20 + 1) / 2, y = (2 + 6) / 2.
        AssertNear(new Vector3(10.5f, 4, 0), Arm.LocalPosition);
        Seconds(0.6f);
        AssertNear(new Vector3(1, 6, 0), Arm.LocalPosition);
        Assert.False(Player.IsPlayingClip("Far"));
    }

    [Fact]
    public void A_queued_clip_fades_in_from_where_the_first_one_ended()
    {
        PlaceWith("Slide");
        Player.CrossFadeQueued("Far", 1);
        Frames(2, 0.125f);
        Assert.False(Player.IsPlayingClip("Far"));
        // Slide has 0.75 s left and ends at 10; half of the one-second fade then gives 10 + (20 -
        // 10) * 0.5 = 15.
        Seconds(0.76f + 0.5f);
        AssertNear(15, X);
    }

    [Fact]
    public void What_an_ended_clip_moved_stays_while_the_next_one_plays()
    {
        PlaceWith("Slide");
        Player.CrossFadeQueued("Up");
        Seconds(2);
        Assert.Equal((10, 6), (X, Y));
    }

    [Fact]
    public void Blended_clips_share_the_pose_by_weight()
    {
        Place("ClipPlayer: {clips: Toy/, autoPlay: false}", Clips);
        // Stopped at time 0, Slide gives x 0, so the blend is 0 * 0.75 + 20 * 0.25 = 5.
        Player["Slide"]!.Speed = 0;
        Player.Blend("Slide", 0.75f);
        Player.Blend("Far", 0.25f);
        Seconds(1);
        AssertNear(5, X);
    }

    [Fact]
    public void A_node_destroyed_in_mid_clip_is_passed_over_and_its_successor_found()
    {
        PlaceWith("Round");
        Frames();
        Arm.DestroyNow();
        Frames();
        _ = new Node("Arm", Toy);
        Player.Play("Far");
        Frames();
        Assert.Equal(20, X);
    }

    private void PlaceWith(string clip) => Place($"ClipPlayer: {{clips: Toy/, default: {clip}}}", Clips);
}
