using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>Remembers the number of the colour a thing was given.</summary>
public class CompositorObjectcolor : InteractableObject
{
    [Authored]
    protected int m_ColorIndex = -1;

    public int ColorIndex => m_ColorIndex;

    public void SetColor(int index) => m_ColorIndex = index;

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_ColorIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData saved)
            m_ColorIndex = saved.ValueI;
    }
}
