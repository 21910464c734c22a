/*
 * Holds a paint bottle against a tall daisy and checks when the daisy takes the colour, how much
 * paint that costs and what happens as the bottle runs low. Most tests go through HoldToDaisy,
 * which plays the whole gesture, and then compare the bottle's level with the daisy's colour. A
 * painting costs 0.2 of a full bottle, and the level comes to rest at 0.01 instead of reaching
 * zero.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -8);

    public void Dispose() => m_Play.Dispose();

    // The gold bottle afloat at the brook's bend.
    private Node Bottle => m_Play.Find("PaintBottle%gardens-brook_2");

    private Acrylics Paint => Bottle.Get<Acrylics>()!;

    private SimpleMultiColoring Daisy => m_Play.Find<SimpleMultiColoring>("BrookDaisyTall");

    private Vector3 Bloom => m_Play.Find("BrookDaisyTall/Bloom").Position;

    private static readonly Color Gold = ColorConverter.Convert(0xffffc94d);

    /// <summary>Picks the bottle up and holds it to the daisy for a while, then takes it away and lets go.</summary>
    private void HoldToDaisy(float seconds)
    {
        m_Play.Press(Bottle);
        // The bottle is lifted three units clear before it is let go, so the contact ends with
        // that move and lasts about as long as the caller asked. The closing second lets things
        // settle before a test reads them.
        m_Play.Move(Bloom, 0.4f);
        m_Play.Wait(seconds);
        m_Play.Move(Bloom + new Vector3(0, 3, 0), 0.3f);
        m_Play.Release();
        m_Play.Wait(1);
    }

    [Fact]
    public void Half_a_second_against_a_daisy_paints_it_its_own_shade_uses_paint_and_a_restart_keeps_it()
    {
        // Longer than the half second a painting needs, so one share of paint goes: 1 - 0.2 = 0.8.
        HoldToDaisy(0.8f);

        // The shade is not capped at 1: gold's red is already 1, so 1.12 is expected there, both
        // in the stored colour and on the petals.
        var shade = CompositorShade(Gold);
        Assert.Equal(shade, Daisy.GetColor());
        Assert.Equal(shade, m_Play.Find<SpriteRenderer>("BrookDaisyTall/Art/Petals").Color);
        Assert.Equal(0.8f, Paint.GetFillRate(), 4);

        m_Play.Restart();

        Assert.Equal(shade, Daisy.GetColor());
        Assert.Equal(shade, m_Play.Find<SpriteRenderer>("BrookDaisyTall/Art/Petals").Color);
        Assert.Equal(0.8f, Paint.GetFillRate(), 4);
    }

    [Fact]
    public void A_touch_shorter_than_half_a_second_paints_nothing()
    {
        HoldToDaisy(0.2f);

        Assert.Equal(Color.White, Daisy.GetColor());
        Assert.Equal(1, Paint.GetFillRate());
    }

    [Fact]
    public void Painting_never_empties_a_bottle_it_stops_at_a_hundredth_and_then_paints_no_more()
    {
        var levels = new List<float>();
        // Neighbouring colours differ, because a bottle that matches the daisy would use no paint
        // and break the row of levels.
        var colours = new[] { 0xffef5b5b, 0xff4fc1bd, 0xff8f6fd8, 0xff7cc45f, 0xffff9ec0, 0xffffc94d };
        foreach (var colour in colours)
        {
            Paint.SetColor(ColorConverter.Convert(colour));
            HoldToDaisy(0.8f);
            levels.Add(Paint.GetFillRate());
        }

        // The first four holds take 0.2 each. The fifth would bring 0.2 down to zero and is left
        // at 0.01 instead; the sixth finds too little paint and changes nothing. Rounding to four
        // places hides the float error of the repeated subtraction.
        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0.01f, 0.01f], levels.Select(level => MathF.Round(level, 4)));
        // The last bottle, at a hundredth, left the daisy as the fifth had painted it.
        Assert.Equal(CompositorShade(ColorConverter.Convert(0xffff9ec0)), Daisy.GetColor());
        Assert.True(Bottle.Exists());
    }

    [Fact]
    public void A_bottle_too_low_for_another_painting_is_left_a_hundredth_and_its_nozzle_sputters_out()
    {
        // Enough for one painting, with 0.21 - 0.2 = 0.01 left over, so the daisy is still painted
        // while the bottle ends at its lowest level.
        Paint.SetFillRate(0.21f);

        HoldToDaisy(0.8f);

        Assert.Equal(0.01f, Paint.GetFillRate(), 4);
        Assert.True(Bottle.Find("Nozzle/Sputter")!.Get<ParticleEmitter>()!.Count > 0);
        Assert.NotNull(Bottle.Find("Audio_Gardens_SprayEnd"));
        Assert.True(IsSilent(Bottle.Find("Audio_Gardens_SprayHiss")!.Get<SoundSource>()!));
    }

    [Fact]
    public void A_bottle_of_the_daisys_own_colour_paints_nothing_and_keeps_its_paint()
    {
        HoldToDaisy(0.8f);
        // Takes the colour the daisy now wears, which is the lightened shade and not the gold that
        // made it. The level must then stay at the 0.8 left by the first hold; a second painting
        // would bring it to 0.6.
        Paint.SetColor(Daisy.GetColor());

        HoldToDaisy(0.8f);

        Assert.Equal(0.8f, Paint.GetFillRate(), 4);
    }

    /// <summary>A paused loop is switched off once it has faded out.</summary>
    internal static bool IsSilent(SoundSource loop) => !loop.Enabled || loop.Volume < 0.001f;

    // The tall daisy is a little brighter than the paint.
    private static Color CompositorShade(Color paint) =>
        paint with
        {
            R = paint.R + 0.12f,
            G = paint.G + 0.12f,
            B = paint.B + 0.12f,
        };
}
