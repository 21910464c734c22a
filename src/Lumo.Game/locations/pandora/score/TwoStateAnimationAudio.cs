using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Plays sounds named by a two-way animation's key frames, so one clip can sound one way out and another way back.</summary>
public class TwoStateAnimationAudio : InteractableObject
{
    /// <summary>A key that begins so sounds only while the animation plays forwards.</summary>
    public const string ForwardsOnly = "IN_";

    /// <summary>A key that begins so sounds only while the animation plays backwards.</summary>
    public const string BackwardsOnly = "OUT_";

    [Authored]
    protected OptiTwoStateAnimation m_Controller = null!;

    [Authored]
    protected List<string> m_Keys = [];

    /// <summary>In the order of <see cref="m_Keys"/>.</summary>
    [Authored]
    protected List<SoundType> m_Sounds = [];

    [Authored]
    protected Node? m_AudioPosition;

    protected AudioElement? m_Audio;

    /// <summary>Called by the animation's key frames only.</summary>
    public void PlayOnKey(string key)
    {
        var forwards = m_Controller.IsForwardDirection();
        if ((key.Contains(ForwardsOnly) && !forwards) || (key.Contains(BackwardsOnly) && forwards))
            return;
        m_Audio?.Stop();
        m_Audio = null;
        var name = key.Replace(ForwardsOnly, "").Replace(BackwardsOnly, "");
        var index = m_Keys.IndexOf(name);
        if (index < 0 || index >= m_Sounds.Count)
            return;
        m_Audio = SoundManager.Instance.CreateAudio(
            m_Sounds[index],
            delay: 0,
            loop: false,
            m_AudioPosition.OrNull() ?? Node,
            inGame: true
        );
    }
}
