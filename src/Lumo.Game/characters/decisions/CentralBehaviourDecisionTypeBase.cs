namespace Lumo.Characters;

/// <summary>Turns the other flags into a pose. It is itself on while the character stands idle.</summary>
public class CentralBehaviourDecisionTypeBase : BoolDecisionType
{
    public virtual string GetAnimationForIdle() => "Idle";

    public virtual string GetAnimationForDrag() => "Idle";
}

/// <summary>The poses of a simple character.</summary>
public class PrimitiveCentralBehaviourDecisionType : CentralBehaviourDecisionTypeBase;
