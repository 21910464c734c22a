using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>No sound clips, is silent, or clicks where its loop comes round.</summary>
internal sealed class SoundsAreClean : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        content.Entries<SoundClip>().AsParallel().AsOrdered().Select(Breach).OfType<string>();

    private static string? Breach(SoundClip clip) =>
        SoundMeasure.Fault(clip.Synthesise(), clip.IsLoop) is { } fault
            ? clip.Written.Error($"the sound '{clip.Name}' {fault}").Message
            : null;
}
