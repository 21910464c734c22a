using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>
/// The mole of the gardens: it digs unseen in its molehill, moves the hill somewhere new and pops up with a diamond
/// for the child. Dragged out, it drops what it holds and waits on the ground to be put back into a hole.
/// </summary>
public class MoleBehaviourModel : HogBehaviourModel
{
    /// <summary>The diamond it digs up, made afresh for every show.</summary>
    [Authored]
    public Node? m_Prefab;

    public MoleBehaviourModel()
    {
        Add<MoleDragPlacementModel>("InputDown");
        Add<MoleDecisionIdlePlacementModel>("IdleGroundAlt");
        Add<MoleHomeIdlePlacementModel>("HomeIdle");
        Add<MoleDisplacePlacementModel>("HomeDisplace");
        Add<MoleHomeDiamondPlacementModel>("HomeDiamond");
    }

    public Node? GetPrefab() => m_Prefab;

    public override AutomaticsGardensHome? GetHome()
    {
        if (!m_Home.Exists())
            m_Home = Stage.FindFirst<MoleHome>(includeInactive: true);
        return m_Home;
    }
}
