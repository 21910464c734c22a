using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A shelf, hook, seat or basket with spots. A thing is in a spot exactly while it is that node's child.</summary>
public class SnapperHolder : InteractableObjectWithParameters
{
    protected const int NoSpot = -1;
    private const float EffectTime = 2;

    /// <summary>A random spot is the free one at a draw from this range, counted round the free spots.</summary>
    private const int SpotDraws = 100000;

    [Authored]
    public List<Node> m_SnapTransforms = [];

    /// <summary>When off, a thing goes to any free spot.</summary>
    [Authored]
    protected bool m_SnapToClosest = true;

    /// <summary>The node inside a thing that is put on the spot.</summary>
    [Authored]
    protected string m_SnapTransformName = "";

    /// <summary>Holders that must all be empty before this one takes anything.</summary>
    [Authored]
    protected SnapperHolder[] m_ConcurentSnapperHolders = [];

    public DataSnapperHolder Parameters() =>
        GetConvertedParameters<DataSnapperHolder>()
        ?? throw new InvalidOperationException($"{this} has no {nameof(DataSnapperHolder)}.");

    public virtual bool CanSnap(Snapper snapper)
    {
        if (!snapper.CanBeSnapped(this) || snapper.m_SnapperHolderParent.Exists())
            return false;
        if (!CanSnapOnlyObjectTest(snapper) || GetFreeSpotIndex(null) == NoSpot || IsCarriedBy(snapper))
            return false;
        return m_ConcurentSnapperHolders
            .Concat(GetAll<SnapperHolder>().Where(sibling => sibling != this))
            .All(rival => rival.GetAnySnappedSnapper() is null);
    }

    /// <summary>Whether the thing is of a kind this holder takes.</summary>
    public virtual bool CanSnapOnlyObjectTest(Snapper snapper) =>
        Parameters().m_SnapTags.Contains(snapper.Node.Tag)
        || Parameters().m_SnapNames.Contains(RegistratorNamesAndIds.TruncateId(snapper.Node.Name));

    /// <summary>The free spot nearest to the thing; without a thing, any free spot. -1 when there is none.</summary>
    public virtual int GetFreeSpotIndex(Snapper? snapper)
    {
        var free = GetSnappedSnappers().Index().Where(spot => spot.Item is null).Select(spot => spot.Index).ToList();
        if (free.Count == 0)
            return NoSpot;
        return m_SnapToClosest && snapper is not null
            ? free.MinBy(index => Vector2.Distance(m_SnapTransforms[index].Position.XY(), snapper.Node.Position.XY()))
            : free[Rng.Range(0, SpotDraws) % free.Count];
    }

    /// <summary>
    /// A thing let go over this holder that it would not take, and that nothing else took. It falls, unless the holder
    /// sends it off some other way.
    /// </summary>
    public virtual void Refused(Snapper snapper) { }

    public virtual void PlayEffects(Snapper snapper)
    {
        PlayDefaultSound(snapper.Node);
        PlayDefaultParticles(snapper.Node);
    }

    public virtual AudioElement? PlayDefaultSound(Node thing)
    {
        var sound = Parameters().m_SnapSound;
        return sound.m_SoundEnum == CastleSounds.Null
            ? null
            : SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }

    public virtual Node? PlayDefaultParticles(Node thing)
    {
        var effect = Parameters().m_Effect;
        return effect == ParticleType.Null
            ? null
            : ParticleManager.CreateEffect(effect, thing.Position - Vector3.UnitZ, EffectTime);
    }

    /// <summary>Tells the thing that it is free, without moving it.</summary>
    public virtual void Release(Snapper snapper) => snapper.OnReleased(this);

    /// <summary>Frees the whole thing that the snapper belongs to and lets it fall from where it is.</summary>
    public virtual void ForcedRelease(Snapper snapper)
    {
        Release(snapper);
        if (snapper.GetParentObject() is { } thing)
            LetFall(thing, new StandardForcedUnmountPlacementModelParams(thing.Node.Position));
    }

    /// <summary>Lets everything fall out.</summary>
    public void ReleaseForced()
    {
        foreach (var snapper in GetSnappedSnappers())
            ReleaseForced(snapper);
    }

    public void ReleaseForced(Snapper? snapper)
    {
        if (!snapper.Exists())
            return;
        Release(snapper);
        LetFall(snapper, null);
    }

    public virtual Node GetSnapTransform(int index) => m_SnapTransforms[index];

    public List<Node> GetSnapTransforms() => m_SnapTransforms;

    /// <summary>How many things it can hold at once in sight.</summary>
    public virtual int GetSpotCount() => m_SnapTransforms.Count;

    public void SetSnapTransforms(List<Node> spots) => m_SnapTransforms = spots;

    public void SetSnapTransformName(string name) => m_SnapTransformName = name;

    /// <summary>Slides a thing into a free spot, with sound and sparkle at the end.</summary>
    public virtual void Snap(Snapper snapper) => TakeIn(snapper, effect: true);

    /// <summary>Puts a thing in a free spot at once and in silence.</summary>
    public virtual void FastSnap(Snapper snapper)
    {
        if (TakeIn(snapper, effect: false))
            snapper.GetParentObject()?.RunChilds<BehaviourModelBase>(behaviour => behaviour.InstantFinalization());
    }

    /// <summary>The place to react to holding something: it runs for every snap, and again after a load.</summary>
    public virtual void SnapSilent(Snapper snapper) { }

    public virtual string GetSnapperHolderTransformName() => m_SnapTransformName;

    /// <summary>A holder that places things by its own means does so here and answers true.</summary>
    public virtual bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect) => false;

    public override void PostLoad()
    {
        foreach (var snapper in GetSnappedSnappers().OfType<Snapper>().Reverse())
        {
            snapper.OnSnappedSilent(this);
            SnapSilent(snapper);
            snapper.PostLoad();
        }
    }

    /// <summary>One entry for each spot: what is in it, or null.</summary>
    public List<Snapper?> GetSnappedSnappers() => m_SnapTransforms.ConvertAll(OccupantOf);

    public Snapper? GetAnySnappedSnapper()
    {
        foreach (var spot in m_SnapTransforms)
        {
            if (OccupantOf(spot) is { } snapper)
                return snapper;
        }
        return null;
    }

    public int GetSnappedCount() => m_SnapTransforms.Count(spot => OccupantOf(spot) is not null);

    /// <summary>The spot that a thing would get. A full holder is logged as an error.</summary>
    protected Node? FindFreeSpot(Snapper snapper)
    {
        var index = GetFreeSpotIndex(snapper);
        if (index >= 0 && index < m_SnapTransforms.Count)
            return m_SnapTransforms[index];
        var names = $"{Node.Name} {snapper.Node.Name}";
        Journal.Info($"SnapperHolder. Snap index {index} {names}");
        Log.Error($"HIDDEN. SnapperHolder. Snap index {index}", "Target", $"Name {names}");
        return null;
    }

    private static void LetFall(InteractableObject thing, PlacementModelBaseParams? parameters) =>
        thing.Run<BehaviourModelBase>(behaviour =>
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel("PostDrag", parameters: parameters);
        });

    private Snapper? OccupantOf(Node spot)
    {
        if (!spot.Exists())
        {
            Journal.Info($"{Node.Name} {GetParentObject()?.Node.Name}");
            return null;
        }
        for (var i = 0; i < spot.Children.Count; i++)
        {
            if (spot.Children[i].Get<Snapper>() is { } snapper)
                return snapper;
        }
        return null;
    }

    private bool IsCarriedBy(Snapper snapper)
    {
        var (own, thing) = (GetParentObject(), snapper.GetParentObject());
        if (own is null)
            Journal.Info($"{this} {Node.Name}");
        if (thing is null)
            Journal.Info($"{snapper}");
        return (own?.Node ?? Node).IsUnder(thing?.Node ?? snapper.Node);
    }

    private bool TakeIn(Snapper snapper, bool effect)
    {
        if (FindFreeSpot(snapper) is not { } spot)
            return false;
        snapper.OnSnapped(this, spot, effect);
        SnapSilent(snapper);
        return true;
    }
}
