using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Flyers that wander a capsule: the rim that keeps them near it, and the reasons that hold a swarm off.</summary>
public class SwarmTests
{
    private const string Templates = """
        Playroom/Gnat:
          RandomZigZagEntity: {speed: 0.02, inertionV: 1, inertionNormalization: 0.02, iterationsChangeTime: 60}
          children: {Art: {sprite: forest-flies#fly}}
        """;

    // A plain swarm over the middle of the room, with one gnat that starts far outside its area.
    private const string Swarm = """
        Swarm:
          at: [0, 1]
          RandomZigZagFlyHub: {physicsBody: Area, initialyAlpha1: true}
          children:
            Area:
              PhysicsCapsule: {bodyType: Undefined, radius: 0.5, aObject: A, bObject: B}
              children: {A: {at: [-1, 0]}, B: {at: [1, 0]}}
            Gnat: {extends: Playroom/Gnat, at: [0, 0]}
            Stray: {extends: Playroom/Gnat, at: [0, 3]}
        """;

    private static float Alpha(Node flyer) => flyer.GetInChildren<SpriteRenderer>()!.Color.A;

    private static float FromSegment(Node flyer) =>
        Segments.PointDistanceToSegment(new(-1, 1), new(1, 1), flyer.Position.XY()).Distance;

    [Fact]
    public void Flyers_far_outside_their_area_are_held_on_its_rim_and_those_inside_stay_within_it()
    {
        using var play = Playroom.With(Swarm, Templates);
        var (gnat, stray) = (play.Find("Gnat"), play.Find("Stray"));
        var largest = 0f;
        for (var i = 0; i < 300; i++)
        {
            play.Step();
            largest = MathF.Max(largest, MathF.Max(FromSegment(gnat), FromSegment(stray)));
        }
        // Six radii out at the start: a soft rim that grows with the distance would have flung it away.
        Assert.InRange(largest, 0, 0.5f + 0.05f);
        Assert.True(float.IsFinite(stray.Position.X));
    }

    [Fact]
    public void A_reason_given_twice_is_taken_back_once_and_each_reason_holds_the_swarm_off_alone()
    {
        using var play = Playroom.With(Swarm, Templates);
        var hub = play.Find<RandomZigZagFlyHub>("Swarm");
        var gnat = play.Find("Gnat");

        hub.Enable(false, "selector");
        hub.Enable(false, "selector");
        hub.Enable(false, "lamp");
        play.Wait(0.6f);
        Assert.False(hub.IsEnabled());
        var held = gnat.Position;
        play.Wait(0.5f);
        Assert.Equal(held, gnat.Position);
        Assert.Equal(0, Alpha(gnat));

        hub.Enable(true, "selector");
        play.Wait(0.6f);
        Assert.False(hub.IsEnabled());

        hub.Enable(true, "lamp");
        play.Wait(0.6f);
        Assert.True(hub.IsEnabled());
        play.Wait(0.2f);
        Assert.NotEqual(held, gnat.Position);
        Assert.Equal(1, Alpha(gnat));
    }
}
