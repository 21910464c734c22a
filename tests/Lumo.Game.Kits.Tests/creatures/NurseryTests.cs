/*
 * Plays with the nursery on floor 2 of the castle: a mobile spun by a finger, the music box that
 * sounds while it spins, a rocking cradle, and a baby that sits and holds a toy. xUnit makes a new
 * instance for each test case, so the field starts a fresh playthrough and Dispose ends it. The
 * tests mostly act through simulated presses, moves and drags, then let frames or seconds pass
 * before they look at the result.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Game.Tests;
using Lumo.Tools;

namespace Lumo.Game.Tests.Creatures;

public sealed class NurseryTests : IDisposable
{
    private const string MusicBox = "BedroomMusicBox";

    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 2, x: 8);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Looked up again at each read, like the properties below, so a value read after Restart does
    /// not come from a node kept since before it.
    /// </summary>
    private BabyBedToys Mobile => m_Play.Find<BabyBedToys>("BedroomMobile");

    private Node Rocker => m_Play.Find("Cradle/Rocker");

    private bool BabySits => m_Play.Find<Animator>("Baby/Model").GetBool("Chair");

    private Vector2 Wheel => m_Play.Find("BedroomMobile/Touch").Position.XY();

    /// <summary>
    /// Covers dx within one frame of 1/60 second, so 0.5 is a speed of 30 units a second. The
    /// finger stays down, and the caller has to release it.
    /// </summary>
    private void Push(float dx)
    {
        m_Play.Press((Wheel.X, Wheel.Y));
        m_Play.Step();
        m_Play.Move((Wheel.X + dx, Wheel.Y), seconds: 1 / 60f);
    }

    [Theory]
    [InlineData(0.5f, 20, 0.975f)]
    [InlineData(-0.5f, -20, 0.95f)]
    public void A_push_spins_the_mobile_at_twenty_at_most_and_it_slows_by_its_own_share_each_frame(
        float dx,
        float spin,
        float keep
    )
    {
        Push(dx);
        Assert.Equal(spin, Mobile.GetSpin(), 0.01f);
        m_Play.Release();
        m_Play.Step();
        var start = Mobile.GetSpin();

        // The share kept depends on the direction: from 20, ten frames at 0.975 leave about 15.5,
        // and from -20, ten at 0.95 leave about -12.
        m_Play.Step(10);
        Assert.Equal(start * MathF.Pow(keep, 10), Mobile.GetSpin(), 0.05f);
        // At half the frame rate the share is the same for each frame.
        var before = Mobile.GetSpin();
        m_Play.Step(1, seconds: 1 / 30f);
        Assert.Equal(before * keep, Mobile.GetSpin(), 0.01f);
    }

    [Fact]
    public void A_slow_sweep_across_the_mobile_turns_it_and_leaves_the_view_where_it_was()
    {
        var view = Camera.Main!.Node.Position;
        m_Play.Press((Wheel.X, Wheel.Y));
        m_Play.Move((Wheel.X + 2, Wheel.Y), seconds: 0.4f);
        Assert.True(Mobile.GetSpin() > 1);
        m_Play.Release();
        // Gives the view time to drift after the release, in case the sweep had set it moving.
        m_Play.Wait(0.5f);
        Assert.Equal(view.X, Camera.Main!.Node.Position.X, 0.01f);
    }

    [Fact]
    public void The_music_box_plays_while_the_mobile_spins_and_is_silent_once_it_has_slowed_to_its_idle_turn()
    {
        Assert.Equal(0.2f, Mobile.GetSpin());
        Assert.False(Loudness.IsHeard(MusicBox));
        Push(0.5f);
        m_Play.Release();
        m_Play.Wait(0.3f);
        Assert.True(Loudness.IsHeard(MusicBox));

        // Exact equality can be met because the slowing spin settles on 0.2 itself instead of
        // creeping towards it. The further second leaves the music time to fall silent.
        m_Play.WaitUntil(() => Mobile.GetSpin() == 0.2f, seconds: 10);
        m_Play.Wait(1);
        Assert.False(Loudness.IsHeard(MusicBox));
        var angle = m_Play.Find("BedroomMobile/Wheel").LocalEulerAngles.Z;
        m_Play.Step(10);
        // Ten frames of 0.2 degrees make 2. Adding 360 before the remainder keeps the difference
        // right when the angle wraps: from 359 to 1 gives -358, then 2.
        Assert.Equal(2, (m_Play.Find("BedroomMobile/Wheel").LocalEulerAngles.Z - angle + 360) % 360, 0.01f);
    }

    [Fact]
    public void A_cradle_picked_up_stops_rocking_and_straightens_and_put_down_it_rocks_from_the_start_of_its_clip()
    {
        var rock = m_Play.Find<ClipPlayer>("Cradle/Rocker");
        m_Play.Wait(0.5f);
        // The sine puts an angle just under 360 close to 0, as it does one just over 0, so a
        // straight cradle passes whichever way its angle is written.
        Assert.NotEqual(0, MathF.Sin(Rocker.LocalEulerAngles.Z * MathF.PI / 180), 3);

        var cradle = m_Play.Find("Cradle").Position;
        m_Play.Press((cradle.X + 0.75f, cradle.Y + 0.3f));
        m_Play.Wait(0.25f);
        Assert.False(rock.IsPlaying);
        Assert.Equal(0, MathF.Sin(Rocker.LocalEulerAngles.Z * MathF.PI / 180), 3);

        m_Play.Move((cradle.X + 1.5f, cradle.Y + 0.5f), seconds: 0.3f);
        m_Play.Release();
        m_Play.WaitUntil(() => rock.IsPlaying, seconds: 3);
        // A time this near 0 shows that the clip began anew and did not go on from where the
        // pick-up stopped it.
        Assert.InRange(rock["CradleRock"]!.Time, 0, 0.1f);
        Assert.True(m_Play.Find("Baby").IsUnder(m_Play.Find("Cradle")));
    }

    [Fact]
    public void The_baby_sits_where_it_is_put_down_and_not_while_it_is_carried()
    {
        m_Play.Drag("Baby", (12.5f, 20.2f), 0.6f);
        m_Play.Wait(1.5f);
        Assert.True(BabySits);

        m_Play.Press("Baby");
        m_Play.Wait(0.3f);
        Assert.False(BabySits);
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.True(BabySits);

        // The sitting pose has to come back after a restart too, with no new drag to bring it
        // about.
        m_Play.Restart();
        m_Play.Wait(0.5f);
        Assert.True(BabySits);
    }

    [Fact]
    public void The_baby_takes_a_toy_in_its_hand_and_lets_go_of_it_when_laid_in_the_cradle()
    {
        m_Play.Drag("Baby", (12.5f, 20.2f), 0.6f);
        m_Play.Wait(1.5f);
        var hand = m_Play.Find("Baby/RightHandTrigger").Position;
        m_Play.Drag("ZigzagRattle", (hand.X, hand.Y), 0.6f);
        m_Play.Wait(1);
        Assert.True(m_Play.Find("ZigzagRattle").IsUnder(m_Play.Find("Baby")));

        // A child takes the rattle first, since it is in front: the baby is laid in the cradle directly.
        m_Play.Find<SnapperHolder>("Cradle/Bed").Snap(m_Play.Find<Snapper>("Baby"));
        m_Play.Wait(1.5f);
        Assert.True(m_Play.Find("Baby").IsUnder(m_Play.Find("Cradle")));
        Assert.False(m_Play.Find("ZigzagRattle").IsUnder(m_Play.Find("Baby")));
    }
}
