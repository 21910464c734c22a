/*
 * Tests sound sources by running the engine and measuring what it gives out. Play makes a node
 * with a source and starts a named clip on it; Hear lets time pass while SoundRecorder listens,
 * and returns the samples, left and right in turn. Time passed with Seconds alone moves a source
 * on too, so heard and unheard play can be compared.
 */
using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const string Sounds = """
        beep: {pitch: 200, length: 1, release: 0.01}
        hum: {loop: true, span: 0.5, pitch: 110}
        """;

    public MixerTests() => Restart(new Host { Content = ContentSource.Empty.With("test.sounds.yaml", Sounds) });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_keeps_the_same_time_heard_or_not_and_resumes_in_place(bool heard)
    {
        // Runs no frames; having listened once is all that sets the two cases apart.
        if (heard)
            Hear(0);
        var source = Play("beep", delay: 0.2f);
        source.Pitch = 2;
        Seconds(0.4f);
        // Less the delay, 0.2 s were played, worth 0.4 s of clip at pitch 2. Pitch does not
        // shorten the delay.
        Assert.Equal(0.4f, source.PlayTime, 0.001f);

        source.Enabled = false;
        Seconds(1);
        source.Enabled = true;
        Seconds(0.2f);
        Assert.Equal(0.8f, source.PlayTime, 0.001f);
        Seconds(0.12f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Delay_pitch_pan_and_volume_are_heard()
    {
        var source = Play("beep", delay: 0.2f);
        source.Pitch = 2;
        Assert.Equal(0, SoundMeasure.Peak(Hear(0.18f)));
        var full = SoundMeasure.Peak(Hear(0.2f));

        (source.Pan, source.Volume) = (1, 0.5f);
        // Left out of the checks, so the change of pan and volume may take this long.
        Hear(0.02f);
        var pairs = Hear(0.28f).Chunk(2).ToList();
        Assert.All(pairs, pair => Assert.Equal(0, pair[0]));
        Assert.Equal(full / 2, pairs.TakeLast(500).Max(pair => pair[1]), 0.002f);
        // The one-second clip at pitch 2 ends at 0.2 + 0.5 = 0.7 s; this goes from 0.68 to 0.72,
        // past its end.
        Hear(0.04f);
        Assert.Equal(0, SoundMeasure.Peak(Hear(0.2f)));
    }

    [Fact]
    public void A_loop_comes_round_pauses_jumps_and_dies_without_a_click()
    {
        var source = Play("hum");
        Action[] changes =
        [
            () => { },
            () => source.Enabled = false,
            () => source.Enabled = true,
            () => source.PlayTime = 0.123f,
            source.Node.Destroy,
        ];

        // The list is needed: the stretches are read twice below, and a lazy query would make the
        // changes again.
        var stretches = changes
            .Select(change =>
            {
                change();
                return Hear(0.72f);
            })
            .ToList();

        Assert.Equal(
            [true, false, true, true, false],
            stretches.Select(heard => SoundMeasure.Peak(heard.AsSpan(^2000..)) > 0)
        );
        // The stretches are joined, so a jump where one change meets the next counts as a click
        // too.
        var left = stretches.SelectMany(heard => heard).Where((_, i) => i % 2 == 0).ToList();
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void Forty_sounds_at_once_do_not_clip()
    {
        for (var i = 0; i < 40; i++)
            Play("beep");

        Assert.InRange(SoundMeasure.Peak(Hear(0.5f)), 0.8f, 0.99f);
    }

    private static SoundSource Play(string name, float delay = 0)
    {
        var source = new Node(name).Add<SoundSource>();
        source.Clip = Assets.Load<SoundClip>(name);
        source.Loop = source.Clip.IsLoop;
        source.Play(delay);
        return source;
    }

    private float[] Hear(float seconds) => SoundRecorder.Listen(() => Seconds(seconds));
}
