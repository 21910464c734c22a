using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A sound's name as content sets it on a component; no name means no sound.</summary>
public struct SoundType(string? name)
{
    [Authored]
    public string m_SoundEnum = string.IsNullOrEmpty(name) ? PickSounds.Null : name;

    public readonly bool IsNull() => string.IsNullOrEmpty(m_SoundEnum) || m_SoundEnum == PickSounds.Null;
}
