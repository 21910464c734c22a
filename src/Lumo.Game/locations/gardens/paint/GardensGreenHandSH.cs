using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The green hand's grip: it takes paint to colour the pool, and takes anything held up in both arms to throw away.</summary>
public class GardensGreenHandSH : KeyLegSH
{
    public const string Hint = "GardenGreenHandHint";
    private const float LeastThrowHeight = 1;
    private const float MostThrowHeight = 2;

    [Authored]
    private GreenHandCenter m_Center = null!;

    /// <summary>Where what is thrown away lands.</summary>
    [Authored]
    private PhysicsBody? m_DropPos;

    private bool snapToThrowOut;

    public override bool CanSnap(Snapper snapper)
    {
        if (m_ConcurentSnapperHolders.Any(rival => rival.GetAnySnappedSnapper() is not null))
            return false;
        return base.CanSnap(snapper) || IsThrowable(snapper);
    }

    /// <summary>
    /// Whether the thing is to be thrown away is settled here, by the thing itself, so that a test that some other holder
    /// won never leaves a throw pending for the next bottle.
    /// </summary>
    public override void Snap(Snapper snapper)
    {
        snapToThrowOut = !CanSnapOnlyObjectTest(snapper) && IsThrowable(snapper);
        base.Snap(snapper);
        if (!snapToThrowOut)
        {
            HintsManager.Instance.OrNull()?.FinalizeKey(Hint);
            foreach (var paint in snapper.Node.GetAllInChildren<Acrylics>(includeInactive: true))
                m_Center.Colorify(paint.GetColor());
            return;
        }
        m_Center.DropAway();
        snapToThrowOut = false;
    }

    public void DropHeldObj() => m_Center.DropAway();

    /// <summary>The moment in the throw clip when the hand lets go.</summary>
    public void ForceDropHeldObj()
    {
        if (GetAnySnappedSnapper() is not { } held)
            return;
        foreach (var body in (held.GetParentObject()?.Node ?? held.Node).GetAllInChildren<PhysicsBody>(true))
            body.EnableBy(true, GreenHandCenter.ThrowAway);
        ForcedRelease(held);
    }

    public override void ForcedRelease(Snapper snapper)
    {
        Release(snapper);
        var landing = m_DropPos.Exists() ? m_DropPos.GetRandomPoint() : Node.Position.XY();
        var parameters = new ObjectDropPlacementModelParams
        {
            m_Position = new Vector3(landing.X, landing.Y, 0),
            m_Height = Rng.Range(LeastThrowHeight, MostThrowHeight),
        };
        (snapper.GetParentObject() ?? (InteractableObject)snapper).Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("Drop", "", parameters);
        });
    }

    /// <summary>
    /// Paint in the hand is never kept. Anything else, even in the middle of its throw, is thrown out now and lands
    /// before the save, so nothing but paint is lost.
    /// </summary>
    public override void PreSave()
    {
        base.PreSave();
        snapToThrowOut = false;
        if (GetAnySnappedSnapper() is not { } held)
            return;
        var thing = held.GetParentObject()?.Node ?? held.Node;
        if (thing.GetInChildren<Acrylics>(includeInactive: true) is not null)
        {
            GameObjectHelper.SafeDestroyObject(thing);
            return;
        }
        ForceDropHeldObj();
        m_Center.EndMethod_ThrowAway();
        foreach (var behaviour in thing.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
            behaviour.InstantFinalization();
    }

    private static bool IsThrowable(Snapper snapper) =>
        (snapper.GetParentObject()?.Node ?? snapper.Node).Get<ArmsUpMount>() is not null;
}
