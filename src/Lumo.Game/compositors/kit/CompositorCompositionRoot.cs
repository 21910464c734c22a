using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The thing a kit builds: its holders take parts, and its bodies switch between kit and game.</summary>
public class CompositorCompositionRoot : InteractableObject
{
    /// <summary>The kit open on this composition, from its opening until it closes.</summary>
    private Compositor? m_OpenIn;

    /// <summary>
    /// Loose things resting on the composition without being of it, such as a toy in a dragon part's hands or a dragon
    /// in the house's seat. Their bodies go off and on with the composition's; one that leaves meanwhile, let go out of
    /// a part pulled about or called off by the gong, gets its bodies back as it goes, or it would lie in the room with
    /// no touch shape on.
    /// </summary>
    private readonly HashSet<ObjectBase> m_Guests = [];

    public override void Init()
    {
        base.Init();
        RunChilds<CompositorSnapperHolder>(static holder => holder.SetAvailable(false));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetPhysicsInsideComposition(false);
    }

    /// <summary>The animation that lifts the composition into the kit (towards off) and lowers it again (on).</summary>
    protected virtual OptiTwoStateAnimation? LiftAnimation => null;

    /// <summary>
    /// A stand saved on its way down loads standing down, with no end to its lowering: it arrives now, so that what
    /// its glass or column comes down over is brought out, and lands, before the save is written, as it would in play.
    /// One on its way up belongs to an open kit, which its own save shuts.
    /// </summary>
    public override void PreSave()
    {
        base.PreSave();
        if (LiftAnimation is { } lift && lift.IsUnderWay() && lift.GetLastState())
            lift.Finish();
    }

    /// <summary>While the composition travels nothing of it answers a finger.</summary>
    public virtual void SetAllPhysicsOnMovingStart()
    {
        var own = GetParentObject();
        foreach (var thing in Node.GetAllInChildren<ObjectBase>(includeInactive: true))
        {
            if (!IsOfBuild(thing, own))
                m_Guests.Add(thing);
        }
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, Compositor.Owner));
    }

    /// <summary>Inside the kit only the kit's own bodies answer; outside it only the game's. Beds answer always.</summary>
    public virtual void SetPhysicsInsideComposition(bool a)
    {
        RunChilds<PhysicsBody>(body => body.EnableBy(IsKitBody(body) ? a : !a, Compositor.Owner));
        foreach (var bed in Node.GetAllInChildren<HorseBedSHA>(includeInactive: true))
            bed.RunChilds<PhysicsBody>(static body => body.EnableBy(true, Compositor.Owner));
        RunChilds<PhysicsBody>(static body => body.Refresh());
        ReturnGuests(a);
    }

    /// <summary>
    /// Every kit's switch ends here: the guests that have left the composition answer again, and with the kit shut
    /// those still on it answer with it and are forgotten.
    /// </summary>
    protected void ReturnGuests(bool inside)
    {
        LetLeaversAnswer();
        if (!inside)
            m_Guests.Clear();
    }

    /// <summary>A guest that has left, while the kit is open or the composition travels, answers a finger at once.</summary>
    public override void OnStep()
    {
        base.OnStep();
        if (m_Guests.Count > 0)
            LetLeaversAnswer();
    }

    private void LetLeaversAnswer()
    {
        foreach (var guest in m_Guests.Where(guest => guest.Exists() && !guest.Node.IsUnder(Node)))
            guest.RunChilds<PhysicsBody>(static body => body.EnableBy(true, Compositor.Owner));
        m_Guests.RemoveWhere(guest => !guest.Exists() || !guest.Node.IsUnder(Node));
    }

    /// <summary>The composition itself or one of its parts, as against what rests on it.</summary>
    public static bool IsOfBuild(ObjectBase? thing, ObjectBase? composition) =>
        thing is not null && (thing == composition || thing.Get<CompositorObjectTypeBase>() is not null);

    public virtual void StartCompositor(Compositor c, Node parent)
    {
        m_OpenIn = c;
        RunChilds<CompositorObjectBehaviourModel>(behaviour => behaviour.SetCompositor(c));
        SetAllPhysicsOnMovingStart();
    }

    public virtual void StopCompositor()
    {
        m_OpenIn = null;
        RunChilds<CompositorObjectBehaviourModel>(static behaviour => behaviour.SetCompositor(null));
        SetAllPhysicsOnMovingStart();
    }

    /// <summary>
    /// The slot has just made a fresh build. With the kit shut, it answers a finger as a shut kit's build does, as one
    /// thing, and not part by part as in the kit.
    /// </summary>
    public void SettleNewBuild()
    {
        if (m_OpenIn is null)
            SetPhysicsInsideComposition(false);
    }

    /// <summary>Lights the markers of the holders that could take the part now in a finger.</summary>
    public void Register(CompositorObjectBehaviourModel behaviour)
    {
        var holders = Node.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true);
        foreach (var snapper in behaviour.GetAll<CompositorSnapper>())
        foreach (var holder in holders)
            holder.SetAvailable(holder.CanSnapNoNeighbouringCheck(snapper) && snapper.CanBeSnapped(holder));
    }

    public void Unregister(CompositorObjectBehaviourModel behaviour) =>
        RunChilds<CompositorSnapperHolder>(static holder => holder.SetAvailable(false));

    public CompositorSnapperHolder? GetNearestSnapperHolder(CompositorSnapper snapper) =>
        GetNearestSnapperHolder(snapper, Node.GetAllInChildren<CompositorSnapperHolder>(includeInactive: true));

    /// <summary>
    /// Of the holders that could take the part, the one whose spot is nearest to the part's anchor for it.
    /// The others are struck off the list.
    /// </summary>
    public static CompositorSnapperHolder? GetNearestSnapperHolder(
        CompositorSnapper snapper,
        List<CompositorSnapperHolder> list
    )
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].CanSnapNoNeighbouringCheck(snapper) || !snapper.CanBeSnapped(list[i]))
                list.RemoveAt(i);
        }
        if (list.Count == 0)
            return null;

        var anchor = snapper.GetParentObject()?.FindInObjectScope(list[0].GetSnapperHolderTransformName());
        var point = (anchor ?? snapper.Node).Position.XY();
        CompositorSnapperHolder? best = null;
        var nearest = float.MaxValue;
        foreach (var holder in list)
        {
            var distance = Vector2.Distance(holder.GetSnapTransform(0).Position.XY(), point);
            if (distance < nearest)
                (best, nearest) = (holder, distance);
        }
        return best;
    }

    private static bool IsKitBody(PhysicsBody body) =>
        body is CompositorConnectionPhysicsCircle or CompositorClickPhysicsCapsule or CompositorClickPhysicsPolygon;
}
