/*
 * Checks how many particles an emitter holds over time, and where they are, how big and in what
 * colour. Each test builds its emitter through Place, from a line of YAML settings, then advances
 * the engine by frames or seconds, or the emitter alone by Simulate, and reads the result from
 * Count, Particles or Bounds. Times are picked so that births and deaths fall clear of the moment
 * of the check.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Particles;

namespace Lumo.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// The extra .04 s keeps the check off the instant of a birth. A delay of .5 leaves .54 s,
    /// hence 5 particles; the burst due at 3 s is not reached within 1 s, hence 4 + 2; the looped
    /// burst of 4 comes at 0, 1 and 2 s, hence 12.
    /// </summary>
    [Theory]
    [InlineData("rate: 10", 1.04f, 10)]
    [InlineData("rate: 10, rateMultiplier: 2", 1.04f, 20)]
    [InlineData("rate: 10, delay: .5", 1.04f, 5)]
    [InlineData("rate: 10, duration: .55", 2, 5)]
    [InlineData("rate: 10, prewarm: 2", 0.04f, 20)]
    [InlineData("rate: 10, emission: false", 1, 0)]
    [InlineData("rate: 10, autoPlay: false", 1, 0)]
    [InlineData("rate: 1000, maxParticles: 7", 1, 7)]
    [InlineData("bursts: [4, .5=2, 3=1]", 1, 6)]
    [InlineData("bursts: 4, duration: 1, loop: true", 2.5f, 12)]
    public void It_gives_off_as_many_as_it_is_told(string settings, float seconds, int count)
    {
        // A lifetime of 9 s outlasts each case, so the count equals the births.
        var emitter = Place($"{settings}, lifetime: 9");
        Seconds(seconds);
        Assert.Equal(count, emitter.Count);
    }

    [Fact]
    public void Particles_outlast_a_stop_and_hiding_but_not_their_lifetime()
    {
        var emitter = Place("rate: 10, lifetime: 2");
        emitter.Simulate(1.05f);
        emitter.Stop();
        emitter.Enabled = false;
        Seconds(0.5f);
        // The oldest particle is at most 1.55 s old here, under its 2 s; after the next 1.5 s even
        // the youngest has passed them.
        Assert.Equal(10, emitter.Count);
        Seconds(1.5f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_burst_comes_again_when_played_or_reactivated_and_a_pause_freezes_it()
    {
        var emitter = Place("bursts: 3");
        Frames(2);
        emitter.Play();
        Frames();
        emitter.Pause();
        Seconds(2);
        // Three from the start and three from Play; two seconds of pause add and remove none.
        Assert.Equal(6, emitter.Count);

        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        Frames();
        // Three and not nine: deactivating drops the live particles, and activating starts the
        // burst afresh in spite of the pause.
        Assert.Equal(3, emitter.Count);
    }

    [Fact]
    public void A_drop_leaves_the_way_its_node_faces_and_falls_down_the_world()
    {
        var emitter = Place("direction: 90, speed: 2, gravity: 10, lifetime: 2, size: .5, shapePosition: [1, 0]");
        emitter.Node.LocalEulerAngles = new Vector3(0, 0, -90);
        emitter.Node.LocalScale = new Vector3(2);
        emitter.Emit(1);
        Seconds(1);
        // Turning 90 degrees by -90 points the drop along x, and the scale doubles its speed to 4.
        // The offset (1, 0) is turned and doubled to (0, -2). Gravity is neither turned nor
        // scaled: half of 10 over one second is 5.
        AssertNear(new Vector3(4, -2 - 5, 0), emitter.Particles[0].Position);
        Assert.Equal(1, emitter.Particles[0].StartSize, 0.001f);
    }

    [Theory]
    [InlineData("space: world", 0)]
    [InlineData("space: local", 5)]
    [InlineData("customSpace: Wind", 7)]
    public void Live_particles_move_with_their_space(string space, float x)
    {
        var emitter = Place($"speed: 0, {space}");
        emitter.Emit(1);
        emitter.Node.Position = new Vector3(5, 0, 0);
        emitter.Node.Find("Wind")!.LocalPosition += new Vector3(2, 0, 0);
        Frames();
        // Wind is a child of the emitter's node, so it moves by the node's 5 plus its own 2.
        AssertNear(new Vector3(x, 0, 0), emitter.Bounds.Center);
    }

    [Fact]
    public void Start_values_are_drawn_within_their_ranges_without_touching_the_games_dice()
    {
        var emitter = Place("shape: edge, radius: 2, size: [.1, .3], color: ['#ff0000', '#ff00ff']");
        Rng.Seed(1);
        emitter.Emit(200);
        // The seeded dice still give their first value, so the 200 births drew nothing from them.
        Assert.Equal(new RandomSource(1).Value(), Rng.Value);

        var born = emitter.Particles.ToArray();
        AssertFills(-2, 2, born.Select(particle => particle.Position.X));
        AssertFills(0.1f, 0.3f, born.Select(particle => particle.StartSize));
        AssertFills(0, 1, born.Select(particle => particle.StartColor.B));
    }

    /// <summary>
    /// The extremes must fall in the outer tenths of the range: for -2 to 2, the lowest value up to
    /// -1.6 and the highest from 1.6.
    /// </summary>
    private static void AssertFills(float min, float max, IEnumerable<float> values)
    {
        Assert.InRange(values.Min(), min, Maths.Lerp(min, max, 0.1f));
        Assert.InRange(values.Max(), Maths.Lerp(min, max, 0.9f), max);
    }

    private ParticleEmitter Place(string settings)
    {
        // The settings land inside a YAML flow mapping, so they must be comma-separated entries.
        // The Wind child is there for customSpace to name.
        UseContent(("a.templates.yaml", $"T: {{ParticleEmitter: {{{settings}}}, children: {{Wind: {{at: [1, 1]}}}}}}"));
        return Assets.Load<Node>("T").Copy().Require<ParticleEmitter>();
    }
}
