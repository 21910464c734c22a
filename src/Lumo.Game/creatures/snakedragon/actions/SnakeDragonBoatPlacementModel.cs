/*
 * Steers the dragon's head to a point just above a ship and hits it on arrival, without taking it
 * into the mouth. State 0 is the approach, with the aim and the ship rechecked at intervals. The
 * hit leads to state 2, which starts the next action; a lost ship does so through state 3.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The dragon's head darts down at a ship in its water.</summary>
public class SnakeDragonBoatPlacementModel : SnakeDragonTakeAndPlacementModelBase
{
    private const float BoatSpeed = 8.5f;
    private static readonly Vector3 AboveBoat = new(0, 0.4f, 0);

    public override void Construct()
    {
        CalcEndPosition();
        Neck.SetAnimationAsTarget(false);
        SetProcessing(true);
        m_AnimationState = 0;
    }

    /// <summary>
    /// A ship that is gone or lacks the point leaves the last aim in place.
    /// </summary>
    public override void CalcEndPosition()
    {
        if (Target.Exists() && InteractableObject.FindInObjectScope(Target!.Node, "BoatPos") is { } point)
            m_EndPosition = point.Position + AboveBoat;
    }

    /// <summary>
    /// A pressed ship counts as lost; false means the next action was already requested, so Update
    /// must return after arrival.
    /// </summary>
    public override bool IsObjectStillAvailable()
    {
        if (Target.Exists() && !Target!.IsPressed())
            return true;
        m_AnimationState = 3;
        Logic.StartNewAction(false);
        return false;
    }

    public override void Update()
    {
        if (m_AnimationState == 2)
        {
            m_StateTime -= Time.Delta;
            if (m_StateTime > 0)
                return;
            m_AnimationState = int.MaxValue;
            Logic.StartNewAction(false);
            return;
        }
        if (m_AnimationState != 0)
            return;
        if (Every(CheckEvery))
            CalcEndPosition();
        if (MoveHeadToward(m_EndPosition, BoatSpeed))
        {
            if (!IsObjectStillAvailable())
                return;
            m_AnimationState = 2;
            // With no time left to wait, the next Update ends the action.
            m_StateTime = 0;
            Target!.RunChilds<SnakeDragonBoat>(static boat => boat.Hit());
            foreach (var face in Dragon.GetAll<CharacterEmotions>())
                face.PlayExpressionDelayed(ExpressionType.Mad, 1, false, false, true);
        }
        else if (Every(CheckEvery))
            IsObjectStillAvailable();
    }
}
