/*
 * Keeps a size step of -1, 0 or 1, saves it as text and passes the matching scale to the
 * character's DynamicScaler.
 */
using System.Globalization;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>How much magic has grown or shrunk a character: one step either way.</summary>
public class MagicSizeDecisionType : DecisionTypeBase
{
    private const float ScaleStep = 0.25f;
    private const float GrowTime = 2;
    private const float LoadTime = 0.1f;

    private int m_Size;

    public int GetSizeEffect() => m_Size;

    public void AddSizeEffect(int d) => Resize(Math.Clamp(m_Size + d, -1, 1), GrowTime);

    public override void ResetState() => m_Size = 0;

    /// <summary>
    /// Not empty even for size 0, so the table always saves this entry.
    /// </summary>
    public override string GetState() => m_Size.ToString(CultureInfo.InvariantCulture);

    public override void ApplyState(string state) =>
        Resize(Math.Clamp(int.Parse(state, CultureInfo.InvariantCulture), -1, 1), LoadTime);

    private void Resize(int size, float seconds)
    {
        m_Size = size;
        // Step 1 gives a scale of 1.25 and step -1 gives 0.75.
        m_Parent.Run<DynamicScaler>(scaler => scaler.SetScale(1 + ScaleStep * size, seconds));
    }
}
