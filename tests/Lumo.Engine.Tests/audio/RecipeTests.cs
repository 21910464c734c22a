/*
 * Tests the synthesis of sounds from recipes and the checks that SoundMeasure makes on the result.
 * Clip adds a recipe named "it" after two base sounds, restarts the engine on that content and
 * loads it. The tests then look at the length and pitch of its samples, or at what Fault returns,
 * which is null when it finds nothing wrong. A recipe with a mistake makes Clip throw instead.
 */
using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class RecipeTests : EngineTest
{
    private const string Bases = """
        beep: {pitch: 400, length: 0.2, release: 0.01}
        hum: {loop: true, span: 1, pitch: 200}
        """;

    /// <summary>
    /// With beat 0.25, A4 starts at 0.5 and two dashes hold it 0.5 longer than beep's 0.2, up to
    /// 1.2. With hurry 0.5 the gaps are 0.4 and 0.2, so the third beep runs from 0.6 to 0.8. Pitch
    /// x2 inside a mix doubles the outer 300, not beep's 400.
    /// </summary>
    [Theory]
    [InlineData("{extends: beep}", 0.2f, 400)]
    [InlineData("{extends: beep, pitch: A5}", 0.2f, 880)]
    [InlineData("{extends: beep, shift: 12, stretch: 2}", 0.4f, 800)]
    [InlineData("{extends: beep, sweep: [-12, -12]}", 0.2f, 200)]
    [InlineData("{extends: beep, notes: 0 . A4 - -, beat: 0.25}", 1.2f, 440)]
    [InlineData("{extends: beep, repeat: 3, beat: 0.4, hurry: 0.5}", 0.8f, 400)]
    [InlineData("{pitch: 300, mix: [beep, {extends: beep, pitch: x2, at: 0.5}]}", 0.7f, 600)]
    [InlineData("{extends: beep, loop: true, notes: 0 0 7, beat: 0.2}", 0.6f, 600)]
    [InlineData("{extends: hum, loop: false, span: 0.5}", 0.5f, 200)]
    [InlineData("{loop: true, span: 3, mix: [hum]}", 3, 200)]
    public void A_recipe_lasts_as_long_as_written_and_ends_on_its_pitch(string recipe, float seconds, float hertz)
    {
        var clip = Clip(recipe);
        var samples = clip.Synthesise();

        Assert.Equal(seconds, clip.Length, 0.001f);
        Assert.Equal(seconds, (float)samples.Length / SoundClip.SampleRate, 0.001f);
        // Runs from 0.15 to 0.05 s before the end, which leaves out the release. Rising zero
        // crossings in this tenth of a second, times 10, give hertz, so the margin of 11 allows a
        // miscount of one.
        var ending = samples[^(SoundClip.SampleRate * 3 / 20)..^(SoundClip.SampleRate / 20)];
        Assert.Equal(hertz, 10 * ending.Zip(ending.Skip(1)).Count(pair => pair is (<= 0, > 0)), 11f);
    }

    /// <summary>
    /// The first two do not fit whole cycles into their span: 100.5 and 0.7 * 93 = 65.1.
    /// </summary>
    [Theory]
    [InlineData("{loop: true, span: 1, pitch: 100.5}")]
    [InlineData("{loop: true, span: 0.7, wave: saw, pitch: 93, vibrato: [5, 1]}")]
    [InlineData("{loop: true, span: 1, wave: noise, pitch: 3000, level: 0.4}")]
    public void A_steady_loop_neither_clicks_nor_dips_at_its_seam(string recipe)
    {
        var samples = Clip(recipe).Synthesise();

        Assert.Null(SoundMeasure.Fault(samples, loop: true));
        Assert.All(
            samples.Chunk(SoundClip.SampleRate / 20),
            stretch => Assert.InRange(SoundMeasure.Level(stretch) / SoundMeasure.Level(samples), 0.8f, 1.2f)
        );
    }

    [Fact]
    public void Clipping_silence_and_a_broken_seam_are_found()
    {
        Assert.Contains("clips", SoundMeasure.Fault(Clip("{extends: beep, level: 9}").Synthesise(), loop: false));
        Assert.Contains("silent", SoundMeasure.Fault(Clip("{pitch: 20000}").Synthesise(), loop: false));
        // An eight-hundredth of a second is a quarter cycle at hum's 200 hertz, so the cut leaves
        // the loop ending on a crest.
        var cutAtACrest = Clip("{extends: hum}").Synthesise().AsSpan(..^(SoundClip.SampleRate / 800));
        Assert.Contains("seam", SoundMeasure.Fault(cutAtACrest, loop: true));
    }

    /// <summary>
    /// Shrillness depends on pitch, length and level together: 6000 hertz passes for 0.3 s, or for
    /// 1 s at level 0.2, but not for 1 s with no level given.
    /// </summary>
    [Theory]
    [InlineData("{extends: beep, level: 1.2}", null)]
    [InlineData("{extends: beep, level: 1.4}", "startles")]
    [InlineData("{pitch: 1000, length: 1, release: 0.05}", null)]
    [InlineData("{pitch: 6000, length: 0.3, release: 0.05}", null)]
    [InlineData("{pitch: 6000, length: 1, release: 0.05, level: 0.2}", null)]
    [InlineData("{pitch: 6000, length: 1, release: 0.05}", "shrill")]
    [InlineData("{loop: true, span: 1, wave: noise, pitch: 6000, level: 0.3}", null)]
    [InlineData("{loop: true, span: 1, wave: noise, pitch: 6000}", "shrill")]
    public void A_sound_too_loud_or_shrill_for_a_child_is_refused(string recipe, string? fault)
    {
        var clip = Clip(recipe);
        var found = SoundMeasure.Fault(clip.Synthesise(), clip.IsLoop);

        if (fault == null)
            Assert.Null(found);
        else
            Assert.Contains(fault, found);
    }

    [Theory]
    [InlineData("{mix: [{pich: 3}]}", "pitch")]
    [InlineData("{mix: [{extends: bep}]}", "beep")]
    [InlineData("{mix: [it]}", "itself")]
    [InlineData("{notes: C4 H4}", "'H4' is no note")]
    [InlineData("{notes: . .}", "nothing is played")]
    [InlineData("{loop: true}", "span")]
    [InlineData("{length: 0}", "above 0")]
    public void A_mistake_is_reported_with_its_line(string recipe, string hint)
    {
        var message = Assert.Throws<ContentException>(() => Clip(recipe)).Message;

        Assert.Contains("test.sounds.yaml:3", message);
        Assert.Contains(hint, message);
    }

    private SoundClip Clip(string recipe)
    {
        Restart(new Host { Content = ContentSource.Empty.With("test.sounds.yaml", $"{Bases}\nit: {recipe}") });
        return Assets.Load<SoundClip>("it");
    }
}
