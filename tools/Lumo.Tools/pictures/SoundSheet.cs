/*
 * Draws a waveform for each sound clip that the path names. Cells gathers the clips' names, and
 * Waveform synthesises each clip and draws its peaks as one bar per pixel column.
 */
using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using SkiaSharp;

namespace Lumo.Tools;

/// <summary>Shows the waveforms of a sound, or of those written in a file or folder. Loops are teal.</summary>
internal sealed class SoundSheet : SheetSource
{
    private const float Width = 125;
    private const float Height = 50;

    private static readonly SKColor s_Paper = new(0xfffff8ec);
    private static readonly SKColor s_OneShot = new(0xff8f6fd8);
    private static readonly SKColor s_Loop = new(0xff2f9d99);

    public override IEnumerable<SheetCell> Cells(string path, float zoom, Playthrough play)
    {
        var playable = Assets.List<SoundClip>();
        // A file matches with or without its suffix. Intersect drops entries that are not playable
        // clips, and Union keeps a clip found both ways from showing twice.
        return Assets
            .Source.FilesEnding(SoundClip.Suffix)
            .Where(file => Names(path, file.Path) || Names(path, file.Path[..^SoundClip.Suffix.Length]))
            .SelectMany(file => file.Doc.Entries.Select(entry => entry.Key).Intersect(playable))
            .Union(playable.Where(name => Names(path, name)))
            .Select(name => Waveform(Assets.Load<SoundClip>(name), zoom));
    }

    private static SheetCell Waveform(SoundClip clip, float zoom)
    {
        var samples = clip.Synthesise();
        var width = Math.Clamp((int)(Width * zoom), 1, ContactSheet.WidestPicture);
        // At zoom 1.5 the width is 187 and half is 37, so the image is 74 pixels high.
        var half = Math.Max(1, (int)(width * Height / Width / 2));
        using var surface = SKSurface.Create(new SKImageInfo(width, 2 * half));
        using var ink = new SKPaint { Color = clip.IsLoop ? s_Loop : s_OneShot };
        surface.Canvas.Clear(s_Paper);
        // The counter is a long because x * samples.Length could overflow an int with a long clip.
        for (var x = 0L; x < width; x++)
        {
            // Each column ends where the next begins, so no sample is skipped or counted twice.
            var column = samples.AsSpan((int)(x * samples.Length / width)..(int)((x + 1) * samples.Length / width));
            // The minimum of 0.5 leaves a line one pixel high where the sound is silent.
            var reach = Math.Max(0.5f, SoundMeasure.Peak(column) * half);
            surface.Canvas.DrawRect(x, half - reach, 1, 2 * reach, ink);
        }
        return new SheetCell(
            clip.Name,
            surface.Snapshot(),
            $"{clip.Length:0.00} s, peak {SoundMeasure.Peak(samples):.00}, loud {SoundMeasure.Loudness(samples):.00}"
        );
    }
}
