using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>What a holder takes, and how it sounds and sparkles when it does.</summary>
public class DataSnapperHolder : DataObject
{
    [Authored]
    public SoundType m_SnapSound = new(CastleSounds.Snap);

    [Authored]
    public ParticleType m_Effect;

    [Authored]
    public List<string> m_SnapTags = [];

    /// <summary>Template keys, for things that are taken whatever their tag.</summary>
    [Authored]
    public List<string> m_SnapNames = [];
}
