using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The water a garden tree drinks. Once it has nearly drunk its fill, the next watering grows a fruit instead.</summary>
public class GardenTreeLC : LiquidContainer
{
    /// <summary>Above this fill, in percent, the tree is ready to fruit.</summary>
    private const int ReadyToFruit = 90;

    [Authored]
    protected GardenTreeIC m_TreeIC = null!;

    /// <summary>The water of the call that grows a fruit is not kept, nor any water while the crown has no room.</summary>
    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        if (GetLiquidFillRate() > ReadyToFruit)
        {
            CreateAndReset();
            delta = 0;
        }
        return base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
    }

    public void CreateAndReset()
    {
        if (!m_TreeIC.CreateFruit())
            return;
        m_LiquidValue = 0;
        PassLiquidParameters(null);
    }
}
