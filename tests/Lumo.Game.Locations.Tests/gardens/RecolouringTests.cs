/*
 * Checks how a requested colour is changed by an object's own hue, grey and brightness settings,
 * and how the change then fades in on its sprite. Each test builds the same small room and asks
 * for a colour through ChangeColorOverTime. GetColor gives the final colour at once, while the
 * SpriteRenderer shows how far the fade has come.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RecolouringTests
{
    private const string Room = """
        children:
          Hue: {SimpleMultiSpriteColoring: {hue: 0.5, spritesToColor: [.]}, SpriteRenderer: }
          FullGrey: {SimpleMultiColoring: {grey: 1}}
          HalfGrey: {SimpleMultiColoring: {grey: 0.5}}
          Bright: {SimpleMultiColoring: {brightness: 0.2}}
          Plain: {SimpleMultiColoring: }
          Fading: {SimpleMultiSpriteColoring: {spritesToColor: [.]}, SpriteRenderer: , StaticObject: }
        """;

    /// <summary>
    /// Full grey turns pure red into 2/3 in each channel, and half grey goes halfway there: (1 +
    /// 2/3) / 2 = 5/6 for red and 1/3 for the others. Brightness is added without a cap, so 0.9
    /// becomes 1.1. The hue row gives alpha 1 even for a request of 0.5, while the plain one keeps
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData("Hue", 1, 0, 0, 1, 0, 1, 1, 1)]
    [InlineData("FullGrey", 1, 0, 0, 1, 2 / 3f, 2 / 3f, 2 / 3f, 1)]
    [InlineData("HalfGrey", 1, 0, 0, 1, 5 / 6f, 1 / 3f, 1 / 3f, 1)]
    [InlineData("Bright", 0.9f, 0.5f, 0.1f, 1, 1.1f, 0.7f, 0.3f, 1)]
    [InlineData("Plain", 0, 0, 1, 0.5f, 0, 0, 1, 0.5f)]
    [InlineData("Hue", 0, 0, 1, 0.5f, 1, 1, 0, 1)]
    public void A_request_takes_the_objects_own_shade(
        string name,
        float r,
        float g,
        float b,
        float a,
        float er,
        float eg,
        float eb,
        float ea
    )
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var coloring = play.Find<SimpleMultiColoring>(name);

        coloring.ChangeColorOverTime(new Color(r, g, b, a));

        var final = coloring.GetColor();
        Assert.Equal(new[] { er, eg, eb, ea }, new[] { final.R, final.G, final.B, final.A }, new Close(1e-4f));
    }

    [Fact]
    public void A_fade_closes_in_faster_than_linearly_lands_on_the_colour_at_seven_tenths_and_a_load_shows_it_at_once()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var coloring = play.Find<SimpleMultiColoring>("Fading");
        var shown = play.Find<SpriteRenderer>("Fading");

        coloring.ChangeColorOverTime(Color.Black);
        // Halfway through the 0.7 seconds a linear fade from 1 to 0 would show 0.5, so the limit
        // of 0.45 demands a quicker start.
        play.Wait(0.35f);
        Assert.InRange(shown.Color.R, 0, 0.45f);
        play.Wait(0.4f);
        Assert.Equal(Color.Black, shown.Color);

        coloring.ChangeColorOverTime(new Color(0.2f, 0.6f, 0.4f, 1));
        // Restarted before the fade has had any time, so the colour found after the load must come
        // from the saved target.
        play.Restart();

        Assert.Equal(new Color(0.2f, 0.6f, 0.4f, 1), play.Find<SpriteRenderer>("Fading").Color);
        Assert.Equal(new Color(0.2f, 0.6f, 0.4f, 1), play.Find<SimpleMultiColoring>("Fading").GetColor());
    }

    [Fact]
    public void Switched_off_during_a_fade_it_shows_its_final_colour()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var coloring = play.Find<SimpleMultiColoring>("Fading");

        coloring.ChangeColorOverTime(Color.Black);
        play.Step(3);
        coloring.Node.SetActive(false);

        Assert.Equal(Color.Black, play.Find<SpriteRenderer>("Fading").Color);
    }

    private sealed class Close(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < tolerance;

        /// <summary>
        /// Closeness is not transitive, so no finer hash could agree with Equals. One constant
        /// gives equal hashes to any two floats that count as equal.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
