/*
 * Plays the panels' sounds at a node, outside the game's own, and stays silent without a
 * SoundManager.
 */
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Services;

/// <summary>The sounds of the screens for grown-ups.</summary>
internal static class PanelSounds
{
    public static void Click(Node at) => Play(PickSounds.Plastic, at);

    public static void Play(string sound, Node at) =>
        SoundManager.Instance.OrNull()?.CreateAudio(sound, delay: 0, loop: false, at, inGame: false);
}
