namespace Lumo.Contact;

/// <summary>A can that pours like any other but is always full of water.</summary>
public class WaterCanUnlimitedLCV : WaterCanLCV
{
    public override int GetLiquidFillRate() => Full;

    public override void RefreshLiquidLevelVisual()
    {
        SetLiquidColor(m_LiquidColor);
        m_Animation.SetF(1);
    }

    public override void PostLoad()
    {
        m_LiquidColor = WaterColor;
        RefreshLiquidLevelVisual();
    }
}
