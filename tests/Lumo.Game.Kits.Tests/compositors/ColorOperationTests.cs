/*
 * Pins down the colour arithmetic of the kit's parts: turning the hue, greying, adding and
 * brightening. Each operation has its own rule for out-of-range amounts, bright channels and
 * alpha, and the cases sit at those limits.
 */
using Lumo.Compositors;
using Lumo.Engine;

namespace Lumo.Game.Tests;

public class ColorOperationTests
{
    /// <summary>
    /// Measures all four channels as one distance, so a wrong alpha fails as surely as a wrong red.
    /// </summary>
    private static void Same(Color expected, Color actual) =>
        Assert.True(
            (expected.AsVector4() - actual.AsVector4()).Length() < 0.001f,
            $"Expected {expected}, got {actual}."
        );

    [Theory]
    [InlineData(-0.25f, 0.75f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0.25f, 0.25f)]
    public void A_hue_turns_round_the_wheel_either_way_and_past_a_whole_turn(float dif, float hue)
    {
        // The alpha goes in as 0.4 and must come out as 1.
        var turned = CompositorObjectColorContainer.ChangeHue(new Color(1, 0, 0, 0.4f), dif);
        Same(Color.FromHsv(hue, 1, 1), turned);
        Assert.Equal(1, turned.A);
    }

    [Fact]
    public void A_grey_keeps_its_shade_when_its_hue_turns_and_a_bright_colour_stays_bright()
    {
        Same(
            new Color(0.3f, 0.3f, 0.3f, 1),
            CompositorObjectColorContainer.ChangeHue(new Color(0.3f, 0.3f, 0.3f, 0.2f), 0.4f)
        );
        // Two thirds of a turn takes red to blue, and the 2 is kept rather than cut to 1.
        Same(new Color(0, 0, 2, 1), CompositorObjectColorContainer.ChangeHue(new Color(2, 0, 0), 2f / 3));
    }

    [Fact]
    public void Grey_brightness_and_adding_treat_their_limits_as_they_should()
    {
        var c = new Color(0.8f, 0.4f, 0.2f, 0.5f);
        Same(CompositorObjectColorContainer.ChangeGrey(c, 1), CompositorObjectColorContainer.ChangeGrey(c, 2));
        Same(c, CompositorObjectColorContainer.ChangeGrey(c, -1));
        // Full grey is brighter than the plain mean, which would be 0.4667 here.
        Same(new Color(0.6333f, 0.6333f, 0.6333f, 0.5f), CompositorObjectColorContainer.ChangeGrey(c, 1));
        // Adding stops at 0, while brightness below goes on past it: 0.8 - 2 is -1.2. Both leave
        // alpha alone.
        Same(new Color(0, 0, 0, 0.5f), CompositorObjectColorContainer.ColorAdd(c, -2));
        Same(new Color(-1.2f, -1.6f, -1.8f, 0.5f), CompositorObjectColorContainer.ChangeBrightness(c, -2));
    }
}
