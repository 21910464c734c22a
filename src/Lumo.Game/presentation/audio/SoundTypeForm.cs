using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Presentation;

/// <summary>Content writes a sound as its name, which must have a recipe unless it stands for silence.</summary>
public sealed class SoundTypeForm : ValueForm<SoundType>
{
    /// <summary>Whether a name is one of those that are meant to have no clip.</summary>
    public static bool IsSilence(string name) =>
        name == PickSounds.Null || name == DropSounds.Null || name == CastleSounds.Null;

    public override SoundType Read(Doc doc, ValueReader reader)
    {
        var sound = new SoundType(doc.IsNull ? null : doc.Text);
        if (IsSilence(sound.m_SoundEnum) || SoundClip.Find(sound.m_SoundEnum) != null)
            return sound;
        throw doc.Unknown("sound", sound.m_SoundEnum, Assets.List<SoundClip>());
    }
}
