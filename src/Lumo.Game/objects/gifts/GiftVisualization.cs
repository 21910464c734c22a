/*
 * Supplies the base class's colours from authored lists and manages the seed: drawn on creation or
 * by ChangeSeed, saved as one integer, and restored by ApplyState. Each of these paths sets
 * m_RandomSeed before RefreshColors, which reads it.
 */
using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A gift box's look, chosen from its own lists of colours. A new box draws a seed of its own and keeps it.</summary>
public class GiftVisualization : GiftVisualizationBase
{
    public const int SeedRange = 10000000;

    [Authored]
    protected List<Color> m_MainColor = [];

    [Authored]
    protected List<Color> m_SecColor = [];

    [Authored]
    protected List<Color> m_RuColor = [];

    public override void OnCreate()
    {
        base.OnCreate();
        m_RandomSeed = Rng.Range(0, SeedRange);
        RefreshColors();
    }

    public override Color GetColor(GiftVisualizationColor type, int randomIndex)
    {
        var colors = type switch
        {
            GiftVisualizationColor.Main => m_MainColor,
            GiftVisualizationColor.Sec => m_SecColor,
            _ => m_RuColor,
        };
        // The index wraps round the list, so 57 with 5 colours takes entry 2; an empty list would
        // throw here.
        return colors[Math.Abs(randomIndex) % colors.Count];
    }

    public void ChangeSeed()
    {
        m_RandomSeed = Rng.Range(0, SeedRange);
        RefreshColors();
    }

    /// <summary>
    /// Only the seed is kept, so resizing or reordering a colour list changes how saved boxes look.
    /// </summary>
    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_RandomSeed };

    public override void ApplyState(StateMicroSaveData data)
    {
        // Null or another kind of data leaves the present seed and colours as they are.
        if (data is not IntMicroSaveData saved)
            return;
        m_RandomSeed = saved.ValueI;
        RefreshColors();
    }
}
