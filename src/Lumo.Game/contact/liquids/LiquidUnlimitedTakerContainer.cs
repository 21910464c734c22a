using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A drain: it takes whatever is poured in and never fills.</summary>
public class LiquidUnlimitedTakerContainer : LiquidContainer
{
    public override int GetLiquidFillRate() => 0;

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        if (delta > 0 && !IsColorless(color))
            MixIn(color, (float)delta / LevelsPerUnit);
        return delta;
    }
}

/// <summary>A spring: it gives for ever and takes nothing.</summary>
public class LiquidUnlimitedGiveContainer : LiquidUnlimitedTakerContainer
{
    public override int GetLiquidFillRate() => Full;
}
