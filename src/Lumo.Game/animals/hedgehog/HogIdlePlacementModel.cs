/*
 * Plays a randomly drawn action or a plain idle, counts its time down in FixedUpdate, then goes to
 * IdleGroundAlt, where the decision made on garden activity ground may lead straight back here.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A hedgehog pottering about: it sniffs, scratches or rolls a little, then thinks again.</summary>
public class HogIdlePlacementModel : StandardIdlePlacementModel
{
    private const int Draws = 1000;
    /// <summary>
    /// Taken off the time PlayOn returns, so a 2-second action hands over after about 1.7 seconds.
    /// </summary>
    private const float ActionEarly = 0.3f;
    private const float IdleTime = 1.5f;

    protected float m_Time;

    public override void Construct()
    {
        base.Construct();
        SetProcessing(true);
        ConstructOwn();
    }

    public virtual void ConstructOwn()
    {
        var r = Rng.Range(0, Draws);
        // A draw of 200 gives Action2; each action has about 15 chances in 100, and plain Idle the
        // remaining 55.
        var action = r switch
        {
            < 150 => "Action1",
            < 300 => "Action2",
            < 450 => "Action3",
            _ => null,
        };
        if (action is null)
        {
            m_Time = IdleTime;
            AutomaticsMovePlacementModel.PlayOn(m_Parent, "Idle");
        }
        else
            m_Time = AutomaticsMovePlacementModel.PlayOn(m_Parent, action) - ActionEarly;
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            m_Parent.CreatePlacementModel("IdleGroundAlt");
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
