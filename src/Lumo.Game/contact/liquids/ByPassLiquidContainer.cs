/*
 * Passes level changes, fill rate and the end of a pour on to the container of the object it
 * stands in. Vessel is looked up afresh at each use, so moving the straw to another vessel needs
 * no call here. m_Source holds the other party of the latest change until the pour ends.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>A straw, say: what goes through it is really taken from, or added to, the vessel that it stands in.</summary>
public class ByPassLiquidContainer : LiquidContainer
{
    private LiquidContainer? m_Source;

    private LiquidContainer? Vessel =>
        (StaticGetParentObject(GetParentObject()?.Node.Parent) as DynamicObject)?.Get<LiquidContainer>();

    public LiquidContainer? GetSourece() => m_Source;

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        m_Source = source;
        // With no vessel the whole delta is reported as taken, though nothing is stored.
        return Vessel?.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor) ?? delta;
    }

    public override int GetLiquidFillRate() => Vessel?.GetLiquidFillRate() ?? 0;

    /// <summary>
    /// It is the vessel that must be held, not the straw.
    /// </summary>
    public override bool MustGiveLiquid(LiquidContainer opponent) =>
        Vessel is { } vessel && MayGive(opponent, vessel.IsPressed());

    public override void EndPour()
    {
        base.EndPour();
        Vessel?.EndPour();
        m_Source = null;
    }

    public override void EndToBePoured(LiquidContainer master)
    {
        base.EndToBePoured(master);
        Vessel?.EndToBePoured(master);
        m_Source = null;
    }
}
