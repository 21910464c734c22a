using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>The handle of one requested sound, by which it is paused, resumed, retuned or stopped.</summary>
public sealed class AudioElement
{
    private AudioController? m_Audio;
    private Node? m_TargetTransform;
    private Node m_Source = null!;
    private string m_ClipName = "";
    private SoundClip? m_Clip;
    private float m_Delay;
    private bool m_Loop;
    private bool m_InGame;
    private readonly List<AudioParameter> m_Parameters = [];
    private bool m_Created;

    private AudioController? Live => m_Audio.OrNull();

    public void SetParameters(
        Node template,
        Node? target,
        string name,
        SoundClip? clip,
        float delay,
        bool loop,
        bool inGame,
        AudioParameter[]? prm
    )
    {
        m_Source = template;
        m_TargetTransform = target;
        m_ClipName = name;
        m_Clip = clip;
        m_Delay = delay;
        m_Loop = loop;
        m_InGame = inGame;
        m_Parameters.AddRange(prm ?? []);
    }

    public void Create()
    {
        if (Live != null)
            return;
        m_Created = true;
        m_Clip ??= SoundManager.Instance.GetClip(m_ClipName);
        if (m_Clip == null)
        {
            // The check finds every name it can see; one made up at run time is told of here, not left unheard.
            if (!string.IsNullOrEmpty(m_ClipName) && !SoundTypeForm.IsSilence(m_ClipName))
                Log.Error($"The sound '{m_ClipName}' has no recipe.");
            return;
        }

        var sound = m_Source.Copy(m_TargetTransform.OrNull());
        var source = sound.Get<SoundSource>()!;
        source.Clip = m_Clip;
        source.Loop = m_Loop;
        source.Play(m_Delay);
        m_Audio = sound.Add<AudioController>();
        m_Audio.SetInGame(m_InGame);
        m_Audio.Init(this);
        sound.Name = "Audio_" + m_Clip.Name;
        foreach (var parameter in m_Parameters)
            parameter.ApplyAtCreation(m_Audio);
    }

    /// <summary>Creates the sound resting, ready to be faded in.</summary>
    public void CreateLooped()
    {
        if (Live != null)
            return;
        Create();
        Live?.InitialPause(true);
    }

    public void Pause(bool p)
    {
        if (!p)
            CreateLooped();
        Live?.Pause(p);
        if (IsRandomTime())
            Live?.RandomTime();
    }

    public void Stop() => Live?.Stop();

    /// <summary>Changes the playing sound or, while there is none, what the next one starts with.</summary>
    public void SetParameter(AudioParameter? p)
    {
        if (p == null)
            return;
        if (Live is { } sound)
        {
            p.Apply(sound);
            return;
        }
        int sameKind = m_Parameters.FindIndex(other => other.GetType() == p.GetType());
        if (sameKind >= 0)
            m_Parameters[sameKind] = p;
        else
            m_Parameters.Add(p);
    }

    public bool IsFinished() => m_Created && Live == null;

    public bool IsRandomTime() => m_Parameters.Find(p => p is RandomTime)?.Value > 0.5f;

    public float GetTime() => Live?.GetTime() ?? 0;

    public void SetTime(float time) => Live?.SetTime(time);

    /// <summary>The sound's object, while it exists.</summary>
    public Node? GetObject() => Live?.Node;

    public void MarkDestroyed() => m_Audio = null;
}
