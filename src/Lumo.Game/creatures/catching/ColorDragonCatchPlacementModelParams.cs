using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>What a dragon is sent to snatch, whom it tells on the way, and where it goes once it has it.</summary>
public class ColorDragonCatchPlacementModelParams(
    DynamicObject obj,
    Action reached,
    Action slowDown,
    ColorDragonCallBase caller
) : PlacementModelBaseParams
{
    public DynamicObject m_Object = obj;

    /// <summary>Told as the dragon reaches the thing.</summary>
    public Action m_Delegate = reached;

    /// <summary>Told as the chase begins.</summary>
    public Action m_SlowDown = slowDown;

    public ColorDragonCallBase m_Caller = caller;
}
