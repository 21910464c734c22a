using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Animals;

/// <summary>A butterfly sits on its tree, wings at rest, until a finger or a shake of the tree sends it off.</summary>
public class ButterflyMarkerIdlePlacementModel : BeePlacementModel
{
    private const float SettleTime = 0.2f;

    protected float m_Time;

    public override void Construct()
    {
        base.Construct();
        var node = GetTransform();
        TweenAdaptive.Begin(node).LocalPosition(node.LocalPosition.WithZ(0), SettleTime).Go();
        this.PlayClip("Idle");
        m_Time = float.MaxValue;
        SetProcessing(true);
        RefreshBodies();
    }

    public override void FixedUpdate()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            Interupt(null);
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        this.PlayClip("Run");
    }
}
