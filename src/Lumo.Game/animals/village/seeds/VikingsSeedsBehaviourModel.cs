using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bag of seeds for the flock: wherever it comes down, it bursts and scatters its seeds.</summary>
public class VikingsSeedsBehaviourModel : StandardDynamicBehaviourModel
{
    [Authored]
    private ObjectInstanceCreator m_Creator = null!;

    [Authored]
    private int m_Count;

    public VikingsSeedsBehaviourModel()
    {
        Add<VikingsSeedsDragPlacementModel>("InputDown");
        Add<VikingsSeedsPostDragPlacementModel>("PostDrag");
        // A bag never rests: where it would, it falls and bursts.
        Add<VikingsSeedsPostDragPlacementModel>("IdleGround");
    }

    public ObjectInstanceCreator GetCreator() => m_Creator;

    public int GetCount() => m_Count;
}

/// <summary>A bag of seeds in a finger's hold.</summary>
public class VikingsSeedsDragPlacementModel : StandardDraggingPlacementModel;
