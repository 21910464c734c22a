using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>The sounds of picking a thing up and of its landing.</summary>
public class DataDynamicObject : DataObject
{
    [Authored]
    public SoundType m_PickedSound = new(PickSounds.Pick);

    [Authored]
    public SoundType m_DropedSound = new(DropSounds.Drop);
}
