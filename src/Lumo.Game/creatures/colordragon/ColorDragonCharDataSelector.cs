using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>On a part: the character parameters and the voice that this part gives the whole dragon.</summary>
public class ColorDragonCharDataSelector : Component
{
    [Authored]
    private DataObject? m_ParameterObject;

    [Authored]
    private float m_VoicePitch = 1;

    public DataObject? ReturnCharData() => m_ParameterObject;

    public float ReturnCharVoicePitch() => m_VoicePitch;
}
