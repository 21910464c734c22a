/*
 * Copies level, colour and parameters to a partner can after each ChangeLiquidLevel, and passes
 * the pressed state on with the finger. The partner must be set, as it is used without a null
 * check.
 */
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>One of two views of the same can, which always hold the same liquid.</summary>
public class WaterCanSyncedLCV : WaterCanLCV
{
    [Authored]
    private WaterCanSyncedLCV m_SyncedLCV = null!;

    public void ForcedLCVSync(int level, Color color, LiquidParameters? parameters)
    {
        // Fields are written directly: going through ChangeLiquidLevel would send the change back
        // to the first can without end.
        m_LiquidValue = level;
        m_LiquidColor = color;
        SetLiquidParameters(parameters);
        RefreshLiquidLevelVisual();
    }

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        var change = base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
        m_SyncedLCV.ForcedLCVSync(m_LiquidValue, m_LiquidColor, parameters);
        return change;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        // The partner counts as pressed before its pouring is refreshed.
        m_SyncedLCV.m_Pressed = true;
        m_SyncedLCV.RefreshPouringFromSynced();
        base.ActionDown(position, finger);
    }

    public override void ActionUp(Vector3 position)
    {
        m_SyncedLCV.m_Pressed = false;
        base.ActionUp(position);
    }
}
