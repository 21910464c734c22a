using Lumo.Engine.Audio;

namespace Lumo.Characters;

/// <summary>The takes of one utterance, played in turn so that a voice does not repeat itself.</summary>
public class SoundList
{
    public List<SoundClip?> m_Sounds = [];
    private int m_Index;

    public SoundClip? GetSound() => m_Sounds is [_, ..] ? m_Sounds[++m_Index % m_Sounds.Count] : null;
}

/// <summary>The same by name, so that a take is loaded only when its turn comes.</summary>
public class SoundNameList
{
    public List<string?> m_Sounds = [];
    private int m_Index;

    public SoundClip? GetSound() => m_Sounds is [_, ..] ? SoundClip.Find(m_Sounds[++m_Index % m_Sounds.Count]) : null;
}
