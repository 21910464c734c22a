/*
 * Plays through the slide, trampoline and swing by touch and checks who holds the rider, which
 * clips run and what a restart brings back. xUnit builds a new instance for each test, so each one
 * starts its own playthrough and ends it in Dispose. A test drags Zuri onto a thing, waits for the
 * snap to settle, then reads the state. Things are looked up again after a restart, and Zuri at
 * each use.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The playground on the mountain's summit, where Zuri starts out on the swing.</summary>
public sealed class PlaygroundTests : IDisposable
{
    private const float Floor = 24;
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 13);

    public void Dispose() => m_Play.Dispose();

    private Node Zuri => m_Play.Find("Zuri");

    private static string? ModelOf(Node thing) => thing.Get<BehaviourModelBase>()!.GetCurModelType();

    /// <summary>
    /// Follows the holder's snapped snapper up to its parent object and compares nodes; an empty
    /// holder gives null along the way, which matches no real node, so the answer is false.
    /// </summary>
    private static bool Holds(SnapperHolder holder, Node thing) =>
        holder.GetAnySnappedSnapper()?.GetParentObject()?.Node == thing;

    [Fact]
    public void A_rider_slides_down_the_frog_and_lands_on_the_grass_past_its_tongue_and_a_save_mid_ride_sets_them_down()
    {
        var slide = m_Play.Find<FrogSlide>("PlaygroundFrogSlide");
        m_Play.Drag(Zuri, slide);
        m_Play.Wait(0.4f);
        Assert.True(Holds(slide, Zuri));

        m_Play.WaitUntil(() => ModelOf(Zuri) == "IdleGround", seconds: 5);
        Assert.Null(slide.GetAnySnappedSnapper());
        Assert.True(Zuri.Position.X > slide.Node.Position.X + 1.8f, $"Zuri landed at {Zuri.Position}");

        m_Play.Drag(Zuri, slide);
        // The same 0.4 seconds that found her still on the slide above, so the restart falls in
        // mid-ride.
        m_Play.Wait(0.4f);
        m_Play.Restart();
        Assert.Null(m_Play.Find<FrogSlide>("PlaygroundFrogSlide").GetAnySnappedSnapper());
        Assert.Equal("IdleGround", ModelOf(Zuri));
    }

    [Fact]
    public void Only_an_empty_trampoline_answers_a_tap_and_a_jumper_gets_one_of_three_jumps()
    {
        var trampoline = m_Play.Find<Trampoline>("PlaygroundTrampoline");
        var net = trampoline.Get<ClipPlayer>()!;
        // Pressed without letting go, because the pressed state and the net's clip are read while
        // the finger is down.
        m_Play.Press(trampoline);
        Assert.True(trampoline.IsPressed());
        Assert.True(net.IsPlaying);
        m_Play.Release();

        m_Play.Drag(Zuri, trampoline);
        m_Play.Wait(0.5f);
        Assert.True(Holds(trampoline, Zuri));
        var animator = Zuri.GetInChildren<Animator>()!;
        // The range includes both ends, so 0, 1 and 2 pass, whichever jump was picked.
        Assert.InRange(animator.GetInt("TrampolineIndex"), 0, 2);
        Assert.True(animator.GetBool("Trampoline"));

        m_Play.Press(trampoline);
        Assert.False(trampoline.IsPressed());
        m_Play.Release();
    }

    [Fact]
    public void The_swing_sways_and_creaks_only_while_someone_sits_on_it_and_again_after_a_restart()
    {
        var swing = m_Play.Find<Swing>("PlaygroundSwing");
        var player = swing.Get<ClipPlayer>()!;
        Assert.True(Holds(swing, Zuri));
        m_Play.Wait(1);
        Assert.True(player.IsPlayingClip("SwingLoop"));
        Assert.True(Loudness.IsHeard("M_F3_Swings"));

        m_Play.Drag(Zuri, (12.7f, Floor - 3.3f));
        m_Play.Wait(2);
        Assert.False(player.IsPlayingClip("SwingLoop"));
        Assert.False(Loudness.IsHeard("M_F3_Swings"));

        m_Play.Drag(Zuri, m_Play.Find("PlaygroundSwing/Seat/Reach"));
        m_Play.Wait(1);
        Assert.True(Holds(swing, Zuri));
        m_Play.Restart();
        m_Play.Wait(1);
        Assert.True(m_Play.Find<Swing>("PlaygroundSwing").Get<ClipPlayer>()!.IsPlayingClip("SwingLoop"));
        Assert.True(Loudness.IsHeard("M_F3_Swings"));
    }
}
