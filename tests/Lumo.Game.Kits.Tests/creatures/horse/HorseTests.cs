/*
 * Plays a horse, a rider and a stall together in one room and reads the outcome from the scene
 * tree and the horse's Animator. Seating Juno makes the horse dance; dragging her off, or dragging
 * the horse into the stall, ends the ride. The node properties look their target up at each use,
 * so they still work after Restart.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HorseTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {Stall: {extends: Castle/_Stall, stand: [8, -2.75]}}",
        "things: [Horse: [0, -3.5], Juno: [-6, -3.5]]"
    );

    public void Dispose() => m_Play.Dispose();

    private Node Horse => m_Play.Find("Horse");

    private Animator Poses => Horse.Get<Animator>()!;

    private Node Seat => m_Play.Find("Horse/Scaler/Model/Body/Saddle/Seat");

    /// <summary>
    /// Drops Juno at the saddle's reach point and waits up to 1.5 seconds for the horse to smile,
    /// which is taken as the sign that she is seated. The further second gives the poses time to
    /// settle before a test reads them.
    /// </summary>
    private void Seat_Juno()
    {
        m_Play.Drag("Juno", m_Play.Find("Horse/Scaler/Model/Body/Saddle/Reach").Position);
        var face = Horse.Get<CharacterEmotions>()!;
        m_Play.WaitUntil(() => face.GetLastAnimation() == ExpressionType.Smile, seconds: 1.5f);
        m_Play.Wait(1);
    }

    [Fact]
    public void A_rider_in_the_saddle_sets_the_horse_dancing_and_smiling_until_the_rider_gets_off()
    {
        Assert.True(Poses.IsInState("Idle"));
        Seat_Juno();
        Assert.True(m_Play.Find("Juno").IsUnder(Seat));
        Assert.True(Poses.GetBool("Dancing"));
        Assert.Equal(0, Poses.GetInt("DanceIndex"));

        m_Play.Restart();
        Assert.True(m_Play.Find("Juno").IsUnder(Seat));
        Assert.True(Poses.GetBool("Dancing"));

        m_Play.Drag("Juno", (-6f, -3.5f));
        m_Play.Wait(1);
        Assert.False(Poses.GetBool("Dancing"));
        Assert.True(m_Play.Find("Juno").LocalScale.X > 0);
    }

    [Fact]
    public void The_stall_turns_the_horse_left_lays_it_down_and_throws_its_rider_off_and_out_of_it_the_horse_stands()
    {
        Seat_Juno();
        // The first leg brings the horse and rider part of the way, and the second ends at the
        // stall's reach point, where the stall takes the horse.
        m_Play.Drag("Horse", (-3f, -3.5f), seconds: 0.4f);
        m_Play.Drag("Horse", m_Play.Find("Stall/Reach").Position, seconds: 1.2f);
        m_Play.Wait(1.5f);
        Assert.True(Horse.IsUnder(m_Play.Find("Stall/Spot")));
        Assert.False(Horse.Get<FlipObjectDragger>()!.GetFlip());
        Assert.False(m_Play.Find("Juno").IsUnder(Horse));
        Assert.True(Poses.GetBool("Lay"));

        m_Play.Restart();
        Assert.True(Poses.GetBool("Lay"));

        m_Play.Drag("Horse", (0f, -3.5f));
        m_Play.Wait(1.5f);
        Assert.False(Poses.GetBool("Lay"));
        // The Lay flag drops first; the Animator gets another second to get back to its Idle
        // state.
        m_Play.Wait(1);
        Assert.True(Poses.IsInState("Idle"));
    }
}
