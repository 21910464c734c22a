using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>What a built dragon can be busy with: all a dragon can, holding something in both hands, and being stone.</summary>
public class ColorDragonDecition : DragonBehaviourDecision
{
    public ColorDragonDecition()
    {
        Remove<DragonCentralBehaviourDecisionType>();
        Add(new ColorDragonCentralDEcisionType());
        Add(new BothHandsDecisionType());
        Add(new ColorDragonStonedDecisionType());
    }
}

/// <summary>The built dragon's poses, which are a dragon's.</summary>
public class ColorDragonCentralDEcisionType : DragonCentralBehaviourDecisionType;

/// <summary>A dragon turned to stone, or back, drops again from where it is; a stone dragon always falls.</summary>
public class ColorDragonStonedDecisionType : StonedDecisionType
{
    public override void SetOn(bool e)
    {
        base.SetOn(e);
        foreach (var behaviour in m_Parent.GetAll<BehaviourModelBase>())
        {
            if (behaviour.GetCurModelType() != "Selector")
                behaviour.CreatePlacementModel("PostDrag");
        }
    }
}
