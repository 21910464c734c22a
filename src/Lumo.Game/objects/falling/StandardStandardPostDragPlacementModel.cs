namespace Lumo.Objects;

/// <summary>What follows a release: it collects the other things that could happen to the object instead.</summary>
public class StandardStandardPostDragPlacementModel : StandardDynamicPlacementModel
{
    public StandardStandardPostDragPlacementModel() => m_PostDragResolver = new PostDragResolver();
}
