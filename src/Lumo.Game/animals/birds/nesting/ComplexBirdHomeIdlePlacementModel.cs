/*
 * Keeps a bird seated in its nest box for a random stay, counted down in fixed steps. Construct
 * turns its bodies off and glides it onto the seat, and Destruct turns them on again. With no box,
 * at the end of the stay or when finalized at once, the bird goes on to PostDrag.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A bird sits on the seat inside its nest box for a while, out of reach, then comes out.</summary>
public class ComplexBirdHomeIdlePlacementModel : StandardDynamicPlacementModel
{
    private const string HiddenReason = "home";
    private const float SettleSeconds = 0.3f;
    private const float ShortestStay = 15;
    private const float LongestStay = 25;

    protected float m_Time;

    public override void Construct()
    {
        if (m_Parent.Get<NesterSlave>()?.GetMaster() is not { } box)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, HiddenReason));
        this.PlayClip("Idle");
        var node = GetTransform();
        // The world position is kept so that the tween to local zero glides the bird in over 0.3
        // seconds instead of starting with a jump.
        node.SetParent(box.GetHomeInsideTransform(), keepWorld: true);
        RunChilds<FlipObjectDragger>(static facing => facing.SetFlip(false));
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, SettleSeconds)
            .LocalRotation(Vector3.Zero, SettleSeconds)
            .LocalScale(Vector3.One, SettleSeconds)
            .Go();
        m_Time = Rng.Range(ShortestStay, LongestStay);
        SetProcessing(true);
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            LeaveSeat();
    }

    public override void InstantFinalization()
    {
        LeaveSeat();
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        // The reason must be the same one Construct switched the bodies off with.
        RunChilds<PhysicsBody>(static body => body.EnableBy(true, HiddenReason));
        SetProcessing(false);
        this.PlayClip("Run");
    }

    /// <summary>
    /// The parameters let PostDrag tell a bird that leaves its seat from one that found no box.
    /// </summary>
    private void LeaveSeat() => m_Parent.CreatePlacementModel("PostDrag", "", new NesterBirdHomeIdleOutParams());
}
