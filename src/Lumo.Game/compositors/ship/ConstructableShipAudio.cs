using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The hum of a built ship, heard while it is dragged, floats or sails, and fading out under every other move.</summary>
public class ConstructableShipAudio : InteractableObject
{
    private const float FadeTime = 1.5f;
    private const float Level = 0.3f;

    [Authored]
    private SoundType m_Sound = new(null);

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.OrNull()?.CreateAudioLoop(m_Sound, Node, true);
        SetAudio(m_Sound, true, new PauseStopTime(FadeTime), new Volume(Level));
    }

    public void EnableAudio(bool e) => m_Audio?.Pause(!e);

    public void SetAudio(SoundType sound, bool inGame, params AudioParameter[] parameters)
    {
        m_Audio?.Stop();
        m_Audio = SoundManager.Instance.OrNull()?.CreateAudioLoop(sound, Node, inGame, parameters);
    }
}
