using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>One entry of a character's decision table.</summary>
public class DecisionTypeBase
{
    protected BehaviourDecisionBase m_Parent = null!;

    public virtual void SetParent(BehaviourDecisionBase parent) => m_Parent = parent;

    public virtual void ResetState() { }

    /// <summary>Empty when there is nothing to keep.</summary>
    public virtual string GetState() => "";

    public virtual void ApplyState(string state) { }

    /// <summary>Has the character choose its pose again.</summary>
    public void RefreshAnimation() =>
        m_Parent.Run<BehaviourModelBase>(static behaviour => behaviour.GetCurModel()?.RefreshActionAnimation());
}

/// <summary>A flag that may change the pose.</summary>
public class BoolDecisionType : DecisionTypeBase
{
    protected bool m_On;

    public bool IsOn() => m_On;

    public virtual void SetOn(bool on)
    {
        m_On = on;
        RefreshAnimation();
    }

    public override void ResetState() => m_On = false;
}

/// <summary>A flag that leaves the pose alone.</summary>
public class BoolNoAnimationAffectDecisionType : BoolDecisionType
{
    public override void SetOn(bool on) => m_On = on;
}
