/*
 * Checks how brushing makes hair sparkle, through HorseBrushEffect for a zone, HorseHairController
 * for each lock of hair and the ParticleEmitter that shows the result. A zone's DoEffect turns
 * emitters on and moves them to the stroke, and FinalizeEffect turns them off. The first tests
 * call these parts directly in small scenes, while the last one drags a real brush over a
 * character and reads the same emitters.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BrushingTests
{
    /// <summary>
    /// Curl has the zone's own kind, Head, and lies below Mane, but a StaticObject of its own,
    /// Rider, stands between them. That makes it part of a carried thing, which the zone has to
    /// leave alone.
    /// </summary>
    private const string Zone = """
        children:
          Pony:
            StaticObject:
            children:
              Mane:
                HorseBrushEffect: {type: Head}
                children:
                  HeadHair: {HorseHairController: {type: Head, colorificable: true}, ParticleEmitter: {color: "#ff0000"}}
                  BodyHair: {HorseHairController: {type: Body}, ParticleEmitter: {color: "#00ff00"}}
                  Rider:
                    StaticObject:
                    children: {Curl: {HorseHairController: {type: Head}, ParticleEmitter: }}
        """;

    private static bool Emitting(Playthrough play, string name) => play.Find<ParticleEmitter>(name).Emission;

    [Fact]
    public void A_stroke_lights_only_the_hair_of_the_zones_kind_and_its_end_puts_out_all_of_it_but_a_carried_things()
    {
        using var play = Playthrough.Of(Zone);
        var zone = play.Find<HorseBrushEffect>("Mane");
        var curl = play.Find<ParticleEmitter>("Curl");
        // Lit by hand beforehand, so that it would show if FinalizeEffect wrongly put it out.
        curl.Emission = true;

        zone.DoEffect(new Vector3(2, 1, 0), firstTime: true);
        Assert.True(Emitting(play, "HeadHair"));
        Assert.False(Emitting(play, "BodyHair"));
        Assert.Equal(new Vector3(2, 1, 0), play.Find("HeadHair").Position);
        Assert.True(zone.IsEnabled());

        // The stroke left this one dark, so it is lit by hand to show that the end of a stroke
        // reaches hair of both kinds.
        play.Find<ParticleEmitter>("BodyHair").Emission = true;
        zone.FinalizeEffect(silent: true);
        Assert.False(Emitting(play, "HeadHair"));
        Assert.False(Emitting(play, "BodyHair"));
        Assert.True(curl.Emission);
        Assert.False(zone.IsEnabled());
    }

    [Fact]
    public void Only_hair_that_takes_colours_is_tinted_and_the_zone_reports_every_colour_by_name()
    {
        using var play = Playthrough.Of(Zone);
        var (blue, white) = (new Color(0, 0, 1, 1), new Color(1, 1, 1, 1));
        // The first colour becomes the emitter's Min and the second its Max, and GetColors reports
        // the second. BodyHair gets the same call but lacks colorificable, so it keeps its drawn
        // green.
        play.Find<HorseHairController>("HeadHair").SetColors(white, blue);
        play.Find<HorseHairController>("BodyHair").SetColors(white, blue);

        var colors = play.Find<HorseBrushEffect>("Mane").GetColors();
        Assert.Equal(["BodyHair", "HeadHair"], colors.Keys.Order());
        Assert.Equal(blue, colors["HeadHair"]);
        Assert.Equal(new Color(0, 1, 0, 1), colors["BodyHair"]);
        Assert.Equal(white, play.Find<ParticleEmitter>("HeadHair").Color.Min);
    }

    [Fact]
    public void Dark_hair_sparkles_in_its_own_hue_brightened_whether_drawn_so_or_tinted()
    {
        using var play = Playthrough.Of(
            """
            children:
              Shine: {HorseHairController: {type: Head, colorificable: true}, ParticleEmitter: {color: ["#ffffff", "#322a38"]}}
            """
        );
        var shine = play.Find<ParticleEmitter>("Shine");
        // The brightest channel of #322a38 is 0x38, or 56 of 255, a brightness of about 0.22,
        // which is low enough to be raised.
        var hair = Color.TryParse("#322a38", out var drawn) ? drawn : default;

        AssertLit(shine.Color.Max, hair);
        Assert.Equal(new Color(1, 1, 1, 1), shine.Color.Min);

        // Brightness is 0.2 here, so this colour is raised too, while the yellow beside it has
        // brightness 1 and must come through unchanged.
        var night = new Color(0.05f, 0.05f, 0.2f, 1);
        play.Find<HorseHairController>("Shine").SetColors(night, new Color(1, 0.9f, 0.3f, 1));
        AssertLit(shine.Color.Min, night);
        Assert.Equal(new Color(1, 0.9f, 0.3f, 1), shine.Color.Max);

        // Only brightness may differ from the hair's colour: it rises exactly to LeastBrightness,
        // with hue and saturation kept within 0.01.
        static void AssertLit(Color shown, Color hair)
        {
            Assert.Equal(HorseHairController.LeastBrightness, shown.ToHsv().Value, 0.01f);
            Assert.Equal(hair.ToHsv().Hue, shown.ToHsv().Hue, 0.01f);
            Assert.Equal(hair.ToHsv().Saturation, shown.ToHsv().Saturation, 0.01f);
        }
    }

    [Fact]
    public void Brushing_her_hair_makes_it_sparkle_after_the_brush_and_she_laughs_once_and_a_restart_finds_it_out()
    {
        using var play = Playthrough.InRoom("children: {}", "things: [Mila: [-2, -3], GroomingBrush: [3, -4.5]]");
        var mila = play.Find("Mila");
        var crown = play.Find("Mila/Hairs/Zone").Position;
        var shine = play.Find<ParticleEmitter>("Mila/Hairs/Shine");
        Assert.False(shine.Emission);

        play.Press("GroomingBrush");
        // Brings the brush to one side of the hair first; the quick move after it crosses 1.2
        // units in 0.15 seconds and is the stroke that counts.
        play.Move(crown + new Vector3(0.6f, 0, 0), seconds: 0.6f);
        play.Move(crown - new Vector3(0.6f, 0, 0), seconds: 0.15f);
        Assert.True(shine.Emission);
        // They come where the bristles meet the hair, not at the brush's foot.
        var bristles = play.Find("GroomingBrush/Bristles").Position.XY();
        Assert.InRange(Vector2.Distance(bristles, shine.Node.Position.XY()), 0, 0.02f);
        play.Move(crown + new Vector3(0.6f, 0, 0), seconds: 0.15f);
        play.WaitUntil(() => mila.Get<CharacterEmotions>()!.GetLastAnimation() == ExpressionType.Laugh, seconds: 2);

        // Resting on the hair is no stroke.
        play.Wait(0.3f);
        Assert.False(shine.Emission);
        // Moving again after the rest has to light the hair anew, which leaves it sparkling for
        // the release below to put out.
        play.Move(crown - new Vector3(0.6f, 0, 0), seconds: 0.15f);
        Assert.True(shine.Emission);

        play.Release();
        Assert.False(shine.Emission);
        play.Restart();
        Assert.False(play.Find<ParticleEmitter>("Mila/Hairs/Shine").Emission);
    }
}
