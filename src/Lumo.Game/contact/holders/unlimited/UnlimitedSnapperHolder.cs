using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A basket that never fills: its oldest things shrink into a hidden stack, and come back when there is room.</summary>
public class UnlimitedSnapperHolder : SnapperHolder
{
    private const float ScaleTime = 0.5f;
    private const float ShrunkBelow = 0.05f;
    private const float GrownAbove = 0.95f;

    protected readonly List<Node> m_ScaleOuts = [];
    protected readonly List<Node> m_ScaleIns = [];

    /// <summary>The number of spots. One of them is always kept free.</summary>
    [Authored]
    protected int m_VisibleCount;

    /// <summary>How much nearer each added spot is than the one before.</summary>
    [Authored]
    protected float m_Step;

    [Authored]
    protected float m_LocalScaleForClonesZ = 1;

    [Authored]
    protected Node m_StackTranform = null!;

    // The added spots are named in saves, so they must be there before a load.
    public override void Init()
    {
        base.Init();
        while (m_SnapTransforms.Count < m_VisibleCount)
        {
            var last = m_SnapTransforms[^1];
            var spot = last.Copy(last.Parent);
            spot.Name = $"{m_SnapTransforms[0].Name}_{m_SnapTransforms.Count}";
            spot.LocalPosition = last.LocalPosition - Vector3.UnitZ * m_Step;
            spot.LocalRotation = last.LocalRotation;
            m_SnapTransforms.Add(spot);
        }
        foreach (var spot in m_SnapTransforms)
            spot.LocalScale = new(1, 1, m_LocalScaleForClonesZ);
    }

    /// <summary>Its spots as they are once it has started, with those it adds. Its hidden stack is not counted.</summary>
    public override int GetSpotCount() => Math.Max(base.GetSpotCount(), m_VisibleCount);

    /// <summary>Always the first free spot, so that the row stays in the order in which things came.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper) => GetSnappedSnappers().IndexOf(null);

    public override void SnapSilent(Snapper snapper)
    {
        if (GetFreeSpotIndex(null) == NoSpot)
            MoveToStack();
    }

    /// <summary>
    /// A thing let go of where it lies (one that shrinks away, say) is first lifted out of its spot or the stack, as a
    /// drag would lift it: the row is kept by what its spots hold, and would otherwise close round it only at the next
    /// load.
    /// </summary>
    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        var thing = snapper.GetParentObject()?.Node ?? snapper.Node;
        if (m_SnapTransforms.Contains(thing.Parent!) || thing.IsUnder(m_StackTranform))
        {
            m_ScaleIns.Remove(thing);
            thing.SetParent(null);
        }
        RestoreQueue();
    }

    public override void ForcedRelease(Snapper snapper)
    {
        if (snapper.GetParentObject() is { } thing)
        {
            thing.Node.EnableBodies(true, HashText);
            m_ScaleOuts.Remove(thing.Node);
            m_ScaleIns.Remove(thing.Node);
        }
        base.ForcedRelease(snapper);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var snapper in Stacked())
            snapper.OnSnappedSilent(this);
        RestoreQueue();
        m_StackTranform.EnableBodies(false, HashText);
    }

    public override void PreSave()
    {
        base.PreSave();
        FinishScalers();
    }

    public override void ResetState()
    {
        base.ResetState();
        FinishScalers();
    }

    public override void OnDisable() => FinishScalers();

    /// <summary>Shrinks the oldest thing into the stack and moves the others up.</summary>
    public virtual void MoveToStack()
    {
        StopComingBack(m_SnapTransforms[0]);
        var wrapper = new Node("ScaleOut", m_StackTranform);
        MoveChildTransforms(wrapper, m_SnapTransforms[0]);
        wrapper.LocalPosition = wrapper.LocalPosition.WithZ(0);
        m_StackTranform.EnableBodies(false, HashText);
        TweenAdaptive
            .Begin(wrapper)
            .Stop()
            .LocalPosition(Vector3.Zero, ScaleTime)
            .LocalScale(Vector3.Zero, ScaleTime)
            .FinishMethod(() => ScaleOutFinished(wrapper))
            .Go();
        m_ScaleOuts.Add(wrapper);
        RestoreQueue();
    }

    /// <summary>Stacks the contents of every wrapper that has shrunk, whichever one has just finished.</summary>
    public virtual void ScaleOutFinished(Node? finished)
    {
        foreach (var wrapper in m_ScaleOuts.FindAll(wrapper => wrapper.LocalScale.Length() < ShrunkBelow))
        {
            foreach (var thing in wrapper.Children.ToArray())
            {
                thing.SetParent(m_StackTranform);
                thing.LocalScale = Vector3.Zero;
            }
            wrapper.Destroy();
            m_ScaleOuts.Remove(wrapper);
            // Room may have been made while it shrank.
            RestoreQueue();
        }
    }

    /// <summary>Hands a spot's contents to another. They stay where they are seen and only change depth.</summary>
    public virtual void MoveChildTransforms(Node destination, Node source)
    {
        var depth = destination.LocalPosition.Z;
        destination.LocalPosition = source.LocalPosition;
        destination.LocalRotation = source.LocalRotation;
        destination.LocalScale = source.LocalScale;
        // Going by the local pose also works inside a shut chest, where everything has shrunk to one point.
        foreach (var thing in source.Children.ToArray())
            thing.SetParent(destination, keepWorld: destination.Parent != source.Parent);
        destination.LocalPosition = destination.LocalPosition.WithZ(depth);
    }

    /// <summary>Closes the gaps in the row, then fills it from the stack, newest first.</summary>
    public virtual void RestoreQueue()
    {
        var filled = 0;
        for (var i = 0; i < m_SnapTransforms.Count; i++)
        {
            if (m_SnapTransforms[i].Children.Count == 0)
                continue;
            if (i != filled)
                MoveChildTransforms(m_SnapTransforms[filled], m_SnapTransforms[i]);
            filled++;
        }

        for (; filled < m_SnapTransforms.Count - 1 && Stacked() is [.., var newest]; filled++)
        {
            for (var i = filled; i > 0; i--)
                MoveChildTransforms(m_SnapTransforms[i], m_SnapTransforms[i - 1]);
            RestoreObjectFromStack(newest.Node, 0);
        }
    }

    public virtual void RestoreObjectFromStack(Node source, int index)
    {
        var snapper = source.Require<Snapper>();
        source.SetParent(m_SnapTransforms[index]);
        TweenAdaptive
            .Begin(source)
            .Stop()
            .LocalRotation(snapper.GetRotationOffset(this), ScaleTime)
            .LocalPosition(snapper.GetPositionOffset(this), ScaleTime)
            .LocalScale(Vector3.One, ScaleTime)
            .FinishMethod(ScaleInFinished)
            .Go();
        m_ScaleIns.Add(source);
    }

    /// <summary>Ends all shrinking and growing at once, so that nothing is saved half-way.</summary>
    public void FinishScalers()
    {
        JumpToScale(m_ScaleOuts, Vector3.Zero);
        ScaleOutFinished(null);
        JumpToScale(m_ScaleIns, Vector3.One);
        ScaleInFinished();
    }

    /// <summary>
    /// Stops whatever in the spot is still on its way back, which would otherwise become touchable in the stack when
    /// it arrived.
    /// </summary>
    protected void StopComingBack(Node spot)
    {
        foreach (var thing in spot.Children)
        {
            if (m_ScaleIns.Remove(thing))
                TweenAdaptive.Begin(thing).Stop();
        }
    }

    protected void PoseInSpot(Snapper snapper)
    {
        // Scale first: an anchor cannot be measured in a thing of no size.
        snapper.Node.LocalScale = Vector3.One;
        snapper.Node.LocalPosition = snapper.GetPositionOffset(this);
        snapper.Node.LocalEulerAngles = snapper.GetRotationOffset(this);
    }

    private static void JumpToScale(List<Node> nodes, Vector3 scale)
    {
        nodes.RemoveAll(node => node.IsDoomed);
        foreach (var node in nodes)
        {
            TweenAdaptive.Begin(node).Stop();
            node.LocalScale = scale;
        }
    }

    protected void ScaleInFinished()
    {
        m_ScaleIns.RemoveAll(thing => thing.IsDoomed);
        foreach (var thing in m_ScaleIns.FindAll(thing => thing.LocalScale.Length() > GrownAbove))
        {
            PoseInSpot(thing.Require<Snapper>());
            thing.EnableBodies(true, HashText);
            thing.RefitBodies();
            m_ScaleIns.Remove(thing);
        }
    }

    private List<Snapper> Stacked() =>
        [.. m_StackTranform.Children.Select(thing => thing.Get<Snapper>()).OfType<Snapper>()];
}
