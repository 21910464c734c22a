/*
 * Keeps one sticker node active at a time; a new cup's index comes from its creator's running
 * count, a loaded cup's from saved state.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The picture on a trophy's front: each cup won shows the next one.</summary>
public class PandoraCupStickers : InteractableObject
{
    [Authored]
    protected Node[] m_Stickers = [];

    [Authored]
    protected int m_Index;

    public int GetIndex() => m_Index;

    public void SetSticker(int index)
    {
        // The count passed in can outgrow the array, so it wraps: with 4 stickers, 5 becomes 1. An
        // empty array skips the division by zero.
        m_Index = m_Stickers.Length > 0 ? index % m_Stickers.Length : index;
        Refresh();
    }

    public void Refresh()
    {
        for (var i = 0; i < m_Stickers.Length; i++)
            m_Stickers[i].SetActive(i == m_Index);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Index };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData saved)
            return;
        m_Index = saved.ValueI;
        Refresh();
    }
}
