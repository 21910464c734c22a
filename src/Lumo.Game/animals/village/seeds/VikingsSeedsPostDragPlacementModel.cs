using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bag of seeds falls, and bursts as it lands into seeds that fly out round it.</summary>
public class VikingsSeedsPostDragPlacementModel : StandardGravityPlacementModel
{
    private VikingsSeedsBehaviourModel Bag => (VikingsSeedsBehaviourModel)m_Parent;

    public override void AllTweensFinished()
    {
        base.AllTweensFinished();
        CreateSubSeeds();
        GameObjectHelper.SafeDestroyObject(GetTransform(), imediate: true);
    }

    /// <summary>A save never keeps a bag: it keeps the seeds where they would have come down.</summary>
    public override void InstantFinalization()
    {
        JumpTo(m_Position, m_Rotation, m_Scale);
        foreach (var seed in CreateSubSeeds())
            seed.Get<BehaviourModelBase>()?.InstantFinalization();
        GameObjectHelper.SafeDestroyObject(GetTransform());
    }

    public List<Node> CreateSubSeeds()
    {
        var seeds = new List<Node>();
        for (var i = 0; i < Bag.GetCount(); i++)
            seeds.Add(Bag.GetCreator().CreateObject());
        var p = OwnPosition.GetGamePosition();
        foreach (var seed in seeds)
        {
            seed.Get<DynamicPosition>()?.SetGamePosition(p);
            seed.Get<BehaviourModelBase>()?.CreatePlacementModel("SeedsDrop");
        }
        return seeds;
    }
}
