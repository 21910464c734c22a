/*
 * Builds an AudioElement for each request and stores the music setting in Prefs. The overloads of
 * CreateAudio and CreateAudioLoop end in Request, which only fills the element in; CreateAudio
 * then calls Create, while a loop asked for by name is handed back without that call. GetClip
 * turns names into clips through the DataSoundManager set in content. A change of the music switch
 * is pushed to the AudioMuteControllers on the stage, while zones and ambience ask IsMusicEnabled
 * themselves. Instance is set in OnCreate, which has to run before sounds are asked for.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Where every sound of the game is asked for, and where the grown-ups' music switch is kept.</summary>
public sealed class SoundManager : AdvancedMonoBehaviour_Old
{
    private const string MusicEnabledKey = "MusicEnabled";

    public static SoundManager Instance = null!;

    [Authored]
    private DataSoundManager m_Parameters = null!;

    [Authored]
    private Node m_AudioShot = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>Plays a sound by name. Only <see cref="PickSounds.Null"/> gives no handle.</summary>
    public AudioElement? CreateAudio(
        string type,
        float delay,
        bool loop,
        Node? trans,
        bool inGame,
        params AudioParameter[]? prm
    )
    {
        if (type == PickSounds.Null)
            return null;
        var sound = Request(type, null, delay, loop, trans, inGame, prm);
        sound.Create();
        return sound;
    }

    /// <summary>
    /// A default SoundType holds a null name, which IsNull catches before it can reach the overload
    /// that takes a string.
    /// </summary>
    public AudioElement? CreateAudio(
        SoundType type,
        float delay,
        bool loop,
        Node? trans,
        bool inGame,
        params AudioParameter[]? prm
    ) => type.IsNull() ? null : CreateAudio(type.m_SoundEnum, delay, loop, trans, inGame, prm);

    /// <summary>
    /// The clip is not tested for null here: an element is created and returned either way.
    /// </summary>
    public AudioElement CreateAudio(
        SoundClip? clip,
        float delay,
        bool loop,
        Node? trans,
        bool inGame,
        params AudioParameter[]? prm
    )
    {
        var sound = Request("", clip, delay, loop, trans, inGame, prm);
        sound.Create();
        return sound;
    }

    /// <summary>A loop that costs nothing until its first <c>Pause(false)</c>.</summary>
    public AudioElement? CreateAudioLoop(string type, Node? trans, bool inGame, params AudioParameter[]? prm) =>
        type == PickSounds.Null ? null : Request(type, null, delay: 0, loop: true, trans, inGame, prm);

    public AudioElement? CreateAudioLoop(SoundType type, Node? trans, bool inGame, params AudioParameter[]? prm) =>
        type.IsNull() ? null : CreateAudioLoop(type.m_SoundEnum, trans, inGame, prm);

    /// <summary>Unlike a loop asked for by name, this one plays at once.</summary>
    public AudioElement CreateAudioLoop(SoundClip? clip, Node? trans, bool inGame, params AudioParameter[]? prm) =>
        CreateAudio(clip, delay: 0, loop: true, trans, inGame, prm);

    public SoundClip? GetClip(string type) => m_Parameters.GetCustomSound(type);

    public DataSoundManager GetParameters() => m_Parameters;

    /// <summary>Fades out the sounds directly under a node, loops included.</summary>
    public void StopEveryNotLoopedAudio(Node t)
    {
        foreach (var sound in SoundsUnder(t))
            sound.Stop();
    }

    /// <summary>Cuts off the sounds directly under a node, loops included.</summary>
    public void DestroyEveryNotLoopedAudio(Node t)
    {
        foreach (var sound in SoundsUnder(t))
            sound.Node.Destroy();
    }

    /// <summary>
    /// With nothing stored the default of 1 is read, so music counts as on until it is switched
    /// off.
    /// </summary>
    public bool IsMusicEnabled() => Prefs.GetInt(MusicEnabledKey, 1) == 1;

    public void EnableMusic(bool value)
    {
        Prefs.SetInt(MusicEnabledKey, value ? 1 : 0);
        EnableMusicTemporary(value);
    }

    /// <summary>
    /// Reaches the controllers on the stage without storing anything, so IsMusicEnabled keeps its
    /// answer. An AudioMuteController that starts later goes by the stored value, not by this one.
    /// </summary>
    public void EnableMusicTemporary(bool value)
    {
        foreach (var music in Stage.FindAll<AudioMuteController>())
            music.SoundEnabledChanged(value);
    }

    public void Export() => Log.Debug("Audio export ...");

    public void Restore() => Log.Debug("Audio restore ...");

    public void SyncSources() => Log.Debug("Sinchronize sources ...");

    /// <summary>
    /// Starts from the node's children, so a sound on the node itself is not found. The list is
    /// complete before a caller's loop begins, so destroying nodes in that loop does not change
    /// what is being walked.
    /// </summary>
    private static List<AudioController> SoundsUnder(Node t) =>
        [.. t.Children.SelectMany(child => child.GetAll<AudioController>())];

    private AudioElement Request(
        string name,
        SoundClip? clip,
        float delay,
        bool loop,
        Node? target,
        bool inGame,
        AudioParameter[]? prm
    )
    {
        var sound = new AudioElement();
        sound.SetParameters(m_AudioShot, target, name, clip, delay, loop, inGame, prm);
        return sound;
    }
}
