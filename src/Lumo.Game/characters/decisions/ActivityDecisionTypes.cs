namespace Lumo.Characters;

/// <summary>Twirls a fire staff.</summary>
public class FakirDecisionType : BoolDecisionType;

/// <summary>Carries something with both hands.</summary>
public class BothHandsDecisionType : BoolDecisionType;

/// <summary>Walks on stilts.</summary>
public class WalkingStiltsDecisionType : BoolDecisionType;

/// <summary>Juggles.</summary>
public class JugglingBallsDecisionType : BoolDecisionType;

/// <summary>Wears a leg weight.</summary>
public class ChainedDecisionType : BoolDecisionType;

/// <summary>Sits in a holder.</summary>
public class SnappedDecisionType : BoolDecisionType;

/// <summary>Shakes a toy.</summary>
public class ToyShakerDecisionType : BoolDecisionType;

/// <summary>Takes no drink just now.</summary>
public class DrinkDecisionType : BoolNoAnimationAffectDecisionType;

/// <summary>Takes no food just now.</summary>
public class EatDecisionType : BoolNoAnimationAffectDecisionType;

/// <summary>Shows no expression just now.</summary>
public class EmoteDecisionType : BoolNoAnimationAffectDecisionType;

/// <summary>A flyer that is held in place.</summary>
public class SnapedFlyDecisionType : BoolNoAnimationAffectDecisionType;

/// <summary>A flyer that is in the air.</summary>
public class AirFlyDecisionType : BoolNoAnimationAffectDecisionType;

/// <summary>Is turned to stone.</summary>
public class StonedDecisionType : BoolDecisionType
{
    public override void SetOn(bool on)
    {
        base.SetOn(on);
        RefreshAnimation();
    }
}

/// <summary>Aims a bow.</summary>
public class BowSpearDecisionType : BoolDecisionType
{
    private bool m_Direction;

    /// <summary>True to the right.</summary>
    public bool GetDirection() => m_Direction;

    public void SetOn(bool on, bool direction)
    {
        m_Direction = direction;
        SetOn(on);
    }
}
