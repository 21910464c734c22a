using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>What a liquid carries besides its colour. Subclasses are saved by class name and public fields.</summary>
public class LiquidParameters
{
    private const int PlainLiquid = -9;

    public virtual LiquidParameters GetCopy() => this;

    public virtual int GetLiquidType() => PlainLiquid;
}

/// <summary>Reacts to the kind of liquid that the container on its node receives.</summary>
public class LiquidContainerParameterHandler : Component
{
    public virtual void ProcessLiquidParameters(LiquidParameters? parameters) { }
}
