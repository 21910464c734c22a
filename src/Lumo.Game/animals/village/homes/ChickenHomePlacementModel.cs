using Lumo.Application;
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A home chick walks to its home's door and hops in along its way; once on the way, nothing calls it back until it
/// is inside.
/// </summary>
public class ChickenHomePlacementModel : VikingsChickenChildAutoPlacementModel
{
    /// <summary>The point of the way the chick is hopping to.</summary>
    protected int m_Index;

    /// <summary>The chick has left the walks and is on its way in.</summary>
    protected bool m_TrackState;

    /// <summary>Units a second.</summary>
    protected float m_TrackSpeed = 1;

    private ChickenSlaveBehaviourModel HomeChick => (ChickenSlaveBehaviourModel)m_Parent;

    public override void FixedUpdate()
    {
        if (m_TrackState || GroundPath.Instance is null)
            return;
        if (
            VikingsChickenChildBehviourModel.InterruptMasterGotInToPerimeter(Chick, m_Hash, "IdleGround")
            || VikingsChickenChildBehviourModel.InterruptMasterDragedInToPerimeter(Chick, m_Hash, "MasterDrag")
        )
            return;
        if (m_Path is null && HomeChick.GetHome() is { } home)
            WalkTo(home.GetHomePosition().XY());
        if (m_Path is null)
            return;
        if (m_Path.IsOnEnd() && !m_EndReached)
        {
            EndPointReached();
            m_EndReached = true;
        }
    }

    public override void EndPointReached()
    {
        Run<AnimalsAutoEmotions>(static calls => calls.StopAuto());
        UnregisterFromOrdering();
        m_Path = null;
        m_TrackState = true;
        Parentize(0);
    }

    public virtual Node[]? GetTrack(int index) => HomeChick.GetTrack();

    /// <summary>Hops from point <paramref name="index"/> of the way to the next, facing where it goes.</summary>
    public virtual void Parentize(int index)
    {
        if (GetTrack(HomeChick.GetIndex()) is not { Length: > 1 } track)
            return;
        var node = GetTransform();
        node.SetParent(track[index]);
        (node.LocalScale, node.LocalPosition, node.LocalEulerAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        m_Index = index + 1;
        var hop = Vector2.Distance(track[index].Position.XY(), track[m_Index].Position.XY());
        node.SetParent(track[m_Index]);
        node.LocalScale = Vector3.One;
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalPosition(Vector3.Zero, hop / m_TrackSpeed)
            .FinishMethod(ParentizeEnd)
            .Go();
        var dx = track[m_Index].Position.X - track[index].Position.X;
        Run<FlipObjectDragger>(facing => facing.SetFlip(dx > 0));
    }

    public void ParentizeEnd()
    {
        if (GetTrack(HomeChick.GetIndex()) is { } track && m_Index < track.Length - 1)
            Parentize(m_Index);
        else
            Finalizing();
    }

    public PlacementModelBase? Finalizing() => m_Parent.CreatePlacementModel("HomeIdle");

    /// <summary>Before a save, and when forced, the chick is in its home at once: it is saved resting there.</summary>
    public override void InstantFinalization()
    {
        if (GetTrack(HomeChick.GetIndex()) is not { Length: > 0 } track)
        {
            base.InstantFinalization();
            return;
        }
        UnregisterFromOrdering();
        m_Index = track.Length - 1;
        var node = GetTransform();
        node.SetParent(track[m_Index]);
        (node.LocalScale, node.LocalPosition, node.LocalEulerAngles) = (Vector3.One, Vector3.Zero, Vector3.Zero);
        m_Parent.CreatePlacementModel("HomeIdle")?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().Get<TweenAdaptive>()?.Stop();
        SetProcessing(false);
        Run<AnimalsAutoEmotions>(static calls => calls.StartAuto());
    }
}

/// <summary>A home chick resting inside, until its grown bird is back in the yard or food turns up.</summary>
public class ChickenHomeIdlePlacementModel : StandardDynamicPlacementModel
{
    private VikingsChickenChildBehviourModel Chick => (VikingsChickenChildBehviourModel)m_Parent;

    public override void Construct()
    {
        SetProcessing(true);
        RunChilds<VikingsChickenChildAnimator>(static animator => animator.SetAnimation("Idle"));
    }

    public override void FixedUpdate() => LookOut();

    /// <summary>Comes out for food or for its grown bird back in the yard.</summary>
    public void LookOut()
    {
        if (FoodHub.Instance is not null && VikingsChickenChildBehviourModel.InterruptWithFood(Chick, "HomeOut"))
            return;
        // All the chicks at home look out on the same steps.
        if (!VikingsChickenChildBehviourModel.InterruptMasterGotInToPerimeter(Chick, 0, "HomeOut"))
            VikingsChickenChildBehviourModel.InterruptMasterDragedInToPerimeter(Chick, 0, "HomeOut");
    }

    /// <summary>Before a save the chick makes its choice at once, as the load's first steps would make it.</summary>
    public override void InstantFinalization()
    {
        if (SaveLoadRoutineBase.IsPreparingSave)
            Chick.Settle();
        else
            base.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}

/// <summary>A home chick hops out along the way it went in, backwards, and then looks about the yard.</summary>
public class ChickenSlaveHomeOutPlacementModel : AutomaticsTrackOutPlacementModel
{
    public override Node[]? GetTrack() => ((ChickenSlaveBehaviourModel)m_Parent).GetTrack();

    public override void Construct()
    {
        if (GetTrack() is not { Length: > 1 })
        {
            Finalizing();
            return;
        }
        base.Construct();
        RunChilds<VikingsChickenChildAnimator>(static animator => animator.SetAnimation("Run"));
    }

    public override void Parentize(int index)
    {
        base.Parentize(index);
        var track = GetTrack()!;
        var dx = track[m_Index].Position.X - track[index].Position.X;
        Run<FlipObjectDragger>(facing => facing.SetFlip(dx > 0));
    }

    /// <summary>
    /// Off the way's first point the chick is on the yard, among the loose things of the floor it stands on: the search
    /// for ground that places it finds none of its floor's while the view is on another, and would leave it on the way.
    /// </summary>
    public override PlacementModelBase? Finalizing()
    {
        var node = GetTransform();
        node.SetParent(GravityManager.FloorRootAt(node.Position.XY()));
        return m_Parent.CreatePlacementModel("IdleGround");
    }
}
