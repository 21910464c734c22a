using Lumo.Application;
using Lumo.Care;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The waterfall's three falls, of which one runs at a time: cream, leaves or water.</summary>
public class WaterfallCenter : InteractableObject
{
    [Authored]
    private Node[] m_FallsGmeObjects = [];

    [Authored]
    private Node[] m_ParticlesGmeObjects = [];

    [Authored]
    private Node m_SnapperHolderTransform = null!;

    private int m_CurIndex;

    public int GetIndex() => m_CurIndex;

    public void Switch(int direction)
    {
        m_CurIndex += direction;
        Refresh();
    }

    public void Refresh()
    {
        var count = m_FallsGmeObjects.Length;
        if (count == 0)
            return;
        m_CurIndex = (count + m_CurIndex % count) % count;
        for (var i = 0; i < count; i++)
            m_FallsGmeObjects[i].SetActive(i == m_CurIndex);
        for (var i = 0; i < m_ParticlesGmeObjects.Length; i++)
            m_ParticlesGmeObjects[i].SetActive(i == m_CurIndex);
        // One function for all the spots, so that they keep one count of steps.
        var function = GetFunction(m_CurIndex);
        foreach (var spot in m_SnapperHolderTransform.GetAllInChildren<WaterFallSH>())
            spot.SetFunction(function);
    }

    /// <summary>A fresh function for the fall, its count of steps at nought. Any fall past the second gives water.</summary>
    public static BathFunction GetFunction(int index) =>
        index switch
        {
            0 => new PutosFunction(PutosSpriteType.Cream),
            1 => new PutosFunction(PutosSpriteType.DirtLeaves),
            _ => new WaterFunction(),
        };

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_CurIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData state)
            m_CurIndex = state.ValueI;
        Refresh();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_CurIndex = 0;
        Refresh();
    }
}
