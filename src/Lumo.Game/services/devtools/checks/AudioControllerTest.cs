using Lumo.Presentation;

namespace Lumo.Services;

/// <summary>No scene brings a playing sound of its own: the sound manager makes them.</summary>
public sealed class AudioControllerTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var sound in GetSceneComponents<AudioController>())
            Warn(sound.Node, $"Audio controller found {sound.Node.Name}");
    }
}
