using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>Where one summoned flyer is going. Its caller fills this in, and may change it on the way.</summary>
public class CallBaseParameters
{
    public BehaviourModelBase Model = null!;

    /// <summary>Its place on the ring, for callers that make flyers circle.</summary>
    public Vector2 Normal;

    /// <summary>What it faces once it is near its target.</summary>
    public Vector3 Center;
    public Vector3 Position;

    /// <summary>It has arrived when nearer than this along both axes; at zero it never does.</summary>
    public Vector2 ResolveDistance;
    public int Hash;
}

/// <summary>Something that summons flyers when it is pressed: a gong, a horn, a perch.</summary>
public class ColorDragonCallBase : InteractableObject
{
    public override void ActionDown(Vector3 position, int finger) => Call();

    public virtual void Call() { }

    public virtual void Call(BehaviourModelBase model) { }

    /// <summary>The flyer has arrived.</summary>
    public virtual void ResolveCall(BehaviourModelBase model) { }

    public virtual void FlyerStart(CallBaseParameters prm) => prm.Center = prm.Position = Node.Position;

    public virtual void FlyerFixedUpdate(CallBaseParameters prm) { }

    /// <summary>Drops from the candidates those that this call has already taken.</summary>
    public virtual void RemoveThisCall(List<BehaviourModelBase> f) { }

    /// <summary>Drops from the candidates all that this call cannot use.</summary>
    public virtual void Remove(List<BehaviourModelBase> f) { }

    /// <summary>Drops every candidate that is not a built dragon.</summary>
    protected static void RemoveNonDragons(List<BehaviourModelBase> f)
    {
        for (var i = f.Count - 1; i >= 0; i--)
        {
            if (f[i] is not ColorDragonBehaviourModel)
                f.RemoveAt(i);
        }
    }

    protected static void RemoveCalledBy(List<BehaviourModelBase> f, string modeType) =>
        f.RemoveAll(model => model.GetCurModelType() == modeType);

    protected static void SnapRelease(BehaviourModelBase model) =>
        model.Run<Snapper>(snapper => snapper.m_SnapperHolderParent?.ReleaseForced(snapper));

    /// <summary>
    /// Frees the flyer from its seat and sends it off under that key, to this call. A flyer with no flight of that
    /// kind, such as a thing that only floats, is left as it is: sent off it would be left with no model at all.
    /// </summary>
    protected void Take(BehaviourModelBase model, string key)
    {
        if (key.Length > 0 && !model.HasPlacementModel(key))
            return;
        SnapRelease(model);
        model.UnLockForced();
        model.CreatePlacementModel(key, "", new LeviathanInertionCallParameters(this));
    }

    /// <summary>What the registry lists, flyers first, then those standing, then those seated.</summary>
    protected static IEnumerable<List<BehaviourModelBase>> Listed(ColorDragonLogic logic) =>
        [logic.GetAutoFlyDragons(), logic.GetStanding(), logic.GetSnapped()];
}
