using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>How long a bee sent out by the hive's rush waits before it slides out.</summary>
public class BeeHomeOutPlacementModelParams(float delay) : PlacementModelBaseParams
{
    public readonly float m_Delay = delay;
}

/// <summary>A bee slides out of the hive to the entrance and flies off.</summary>
public class BeeHomeOutPlacementModel : BeePlacementModel
{
    private const float OwnDelay = 0.01f;
    private const float SlideTime = 0.3f;

    protected List<Node> m_Track = [];

    public override void Construct()
    {
        base.Construct();
        if (this.Bee()?.GetHome() is not { } home || home.GetTrack() is not [var entrance, var seat] track)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        home.BeeHivePeekStopper();
        this.Face(true);
        this.PlayClip("Idle");
        m_Track = track;
        var node = GetTransform();
        // A bee loaded on its way out is already under the entrance, and slides on from where it was saved.
        if (node.Parent != entrance)
        {
            node.SetParent(seat);
            node.LocalPosition = Vector3.Zero;
            node.SetParent(entrance);
        }
        var (delay, handOver) = m_Parameters is BeeHomeOutPlacementModelParams rush
            ? (rush.m_Delay, (PlacementModelBaseParams)new BeeHomeOutRushModelParams())
            : (OwnDelay, new BeeHomeOutModelParams());
        TweenAdaptive
            .Begin(node)
            .Stop()
            .Delay(delay)
            .LocalPosition(Vector3.Zero, SlideTime)
            .LocalRotation(Vector3.Zero, SlideTime)
            .FinishMethod(() => Interupt(handOver))
            .Go();
        this.EnableHomeBodies(false);
    }

    public override void Destruct()
    {
        GetTransform().Get<TweenAdaptive>()?.Stop();
        base.Destruct();
        this.EnableHomeBodies(true);
        this.PlayClip("Run");
    }
}
