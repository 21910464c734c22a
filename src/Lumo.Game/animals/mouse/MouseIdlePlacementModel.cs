/*
 * Picks a clip for an idling mouse and sets m_Time to go with it: a random wait under a load,
 * otherwise a draw between that wait and one of three actions.
 */
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A mouse pottering about: with a load it only waits; bare, it washes, sniffs or hops now and then.</summary>
public class MouseIdlePlacementModel : HogIdlePlacementModel
{
    private const int Draws = 1000;
    /// <summary>
    /// Taken off the time PlayOn returns, so 2 becomes 1.7.
    /// </summary>
    private const float ActionEarly = 0.3f;
    private const float WaitLeast = 1.5f;
    private const float WaitMost = 3;

    public override void ConstructOwn()
    {
        if (((MouseBehaviourModel)m_Parent).IsCarrying())
        {
            m_Time = Rng.Range(WaitLeast, WaitMost);
            AutomaticsMovePlacementModel.PlayOn(m_Parent, "IdleWithFruit");
            return;
        }
        // A draw of 320 fails the first two tests and gives Action3; 450 and up gives null, the
        // likelier outcome.
        var action = Rng.Range(0, Draws) switch
        {
            < 150 => "Action1",
            < 300 => "Action2",
            < 450 => "Action3",
            _ => null,
        };
        if (action is null)
        {
            m_Time = Rng.Range(WaitLeast, WaitMost);
            AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        }
        else
            m_Time = AutomaticsMovePlacementModel.PlayOn(m_Parent, action) - ActionEarly;
    }
}
