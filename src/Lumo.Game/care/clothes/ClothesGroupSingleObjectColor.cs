using Lumo.Application;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>Keeps the colour of a piece of a costume that is coloured on its own, such as a hat's.</summary>
public class ClothesGroupSingleObjectColor : InteractableObject
{
    public int m_Index;

    public void SetColorIndex(int i)
    {
        m_Index = i;
        Refresh();
    }

    public void Refresh() => Run<ClothesColoring>(coloring => coloring.SetColors(m_Index));

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Index };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData index)
            SetColorIndex(index.ValueI);
    }
}
