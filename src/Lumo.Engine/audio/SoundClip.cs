using Lumo.Engine.Content;

namespace Lumo.Engine.Audio;

/// <summary>A sound, known by its recipe. Its length is known at once; its samples are made only when it is heard.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 24000;
    public const string Suffix = ".sounds.yaml";

    private readonly Recipe m_Recipe;
    private readonly float m_Level;
    private readonly int m_Seed;

    internal SoundClip(Doc written)
    {
        Written = written;
        var reader = new RecipeReader(written);
        m_Recipe = reader.Recipe;
        m_Seed = reader.Seed;
        m_Level = written["level"]?.Float ?? 1;
        IsLoop = reader.LoopLength > 0;
        Length = IsLoop ? reader.LoopLength : m_Recipe.Length();
    }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether it was made to run into its own start.</summary>
    public bool IsLoop { get; }

    /// <summary>The recipe as it stands in the content, with what it extends merged in.</summary>
    public Doc Written { get; }

    /// <summary>The clip whose recipe has this name, or null.</summary>
    public static SoundClip? Find(string? name) => string.IsNullOrEmpty(name) ? null : Assets.TryLoad<SoundClip>(name);

    /// <summary>Makes the samples afresh. This is slow, and may be done on any thread.</summary>
    public float[] Synthesise() => new Synthesiser(m_Seed).Render(m_Recipe, Length, IsLoop, m_Level);
}

internal sealed class SoundClipKind : AssetKind<SoundClip>
{
    public override string Suffix => SoundClip.Suffix;

    public override string Noun => "sound";

    public override SoundClip Read(Doc entry) => new(entry);
}
