/*
 * Lets the parrot go at two heights and checks whether she flies down or simply drops. The
 * behaviour's current model tells if she is flying and for how long, and the clip player shows
 * which animation goes with it. The model has to be read right after the drag, because it changes
 * once she has settled.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Rosa the parrot, who starts on her perch in the grove.</summary>
public sealed class ParrotTests : IDisposable
{
    private const float Floor = 24;
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 28);

    public void Dispose() => m_Play.Dispose();

    private Node Parrot => m_Play.Find("Parrot");

    private ClipPlayer Clips => m_Play.Find<ClipPlayer>("Parrot/Model");

    [Fact]
    public void Let_go_high_she_flies_down_in_her_flight_clip_taking_half_a_second_a_unit_and_settles_near_the_ground()
    {
        m_Play.Drag(Parrot, (29.5f, Floor + 2));
        // The cast gives null for any other model, so the assertion that follows also proves which
        // model took over.
        var flight = Parrot.Get<BehaviourModelBase>()!.GetCurModel() as PapugaGravityPlacementModel;
        Assert.NotNull(flight);
        Assert.True(flight.IsFlying());
        Assert.True(Clips.IsPlayingClip("Skrydis"));
        // Half a second for each unit of the way plus 0.15. A landing point 5 units off would give
        // 2.65 seconds, and anything from 2.55 to 2.75 would pass.
        var expected = Vector2.Distance(Parrot.Position.XY(), LandingOf(Parrot).XY()) * 0.5f + 0.15f;
        Assert.InRange(flight.GetFlightTime(), expected - 0.1f, expected + 0.1f);
        Assert.True(flight.GetFlightTime() > 2);

        m_Play.WaitUntil(() => !flight.IsFlying(), seconds: 5);
        // The flight ends short of the landing point, by less than 0.95 units, and she covers the
        // rest before IdleGround takes over.
        Assert.True(Vector2.Distance(Parrot.Position.XY(), LandingOf(Parrot).XY()) < 0.95f);
        m_Play.WaitUntil(() => Parrot.Get<BehaviourModelBase>()!.GetCurModelType() == "IdleGround", seconds: 3);
        m_Play.Wait(0.6f);
        Assert.False(Clips.IsPlayingClip("Skrydis"));
        Assert.True(Clips.IsPlayingClip("Idle"));
    }

    [Fact]
    public void Let_go_just_above_the_ground_she_drops_without_flying()
    {
        // Let go at y 20.1, against 26 in the flying test.
        m_Play.Drag(Parrot, (26.5f, Floor - 3.9f));
        var fall = Parrot.Get<BehaviourModelBase>()!.GetCurModel() as PapugaGravityPlacementModel;
        Assert.NotNull(fall);
        Assert.False(fall.IsFlying());
        Assert.False(Clips.IsPlayingClip("Skrydis"));
    }

    /// <summary>Where she is headed: the landing point.</summary>
    private static Vector3 LandingOf(Node thing) => Lumo.Foundation.TweenAdaptive.Begin(thing).GetTargetPosition();
}
