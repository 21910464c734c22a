using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The well's mouth: small things thrown in jump down and sink, out of reach, until the bucket brings them up.</summary>
public class WellSnapperHolderAnything : SnapperHolderAnySnapper
{
    /// <summary>What does not fit down the well is wider than this.</summary>
    public const float WidestThing = 0.8f;

    /// <summary>The well's own bucket, which hangs on the rope and is never thrown in.</summary>
    public const string BucketName = "Kibiras";

    private const float JumpHeight = 1;

    /// <summary>How far aside of the well, and in front of its foot, a thing too wide for it lands as it bounces off.</summary>
    private static readonly Vector2 s_BounceOff = new(1.6f, -0.5f);

    private const float BounceHeight = 0.8f;

    [Authored]
    protected SoundType m_RefusedSound;

    /// <summary>Where what was thrown in lies, newest last.</summary>
    [Authored]
    protected Node m_ObjectsTransform = null!;

    public override bool CanSnap(Snapper snapper)
    {
        if (snapper.GetParentObject() is not { } thing || thing.Get<ObjectBottom>() is not { } bottom)
            return false;
        if (bottom.GetWidth(ObjectBottomType.Ground) > WidestThing)
            return false;
        return RegistratorNamesAndIds.TruncateId(thing.Node.Name) != BucketName && base.CanSnap(snapper);
    }

    /// <summary>
    /// What does not fit bounces off the rim, with a knock, and lands beside the well and in front of it: let fall, it
    /// would lie behind the well where nothing shows that it was refused.
    /// </summary>
    public override void Refused(Snapper snapper)
    {
        if (snapper.GetParentObject() is not { } thing)
            return;
        var well = Node.Parent ?? Node;
        var side = thing.Node.Position.X >= Node.Position.X ? 1 : -1;
        var off = new ObjectDropPlacementModelParams
        {
            m_Position = (well.Position.XY() + new Vector2(side * s_BounceOff.X, s_BounceOff.Y)).WithZ(0),
            m_Height = BounceHeight,
        };
        var bounced = false;
        thing.Run<BehaviourModelBase>(behaviour =>
            bounced |= behaviour.CreatePlacementModel("Drop", "", off) is not null
        );
        if (bounced)
            SoundManager.Instance.CreateAudio(m_RefusedSound, 0, false, Node, true);
    }

    public override bool SetPlacementOnSnap(Snapper snapper, Node spot, bool effect)
    {
        var made = false;
        var landing = new StandardSnapJumpyInPlacementModelParams(
            spot,
            snapper.GetPositionOffset(this),
            snapper.GetRotationOffset(this),
            Vector3.One,
            Arrive,
            JumpHeight
        );
        snapper.Run<BehaviourModelBase>(behaviour =>
            made |= behaviour.CreatePlacementModel("SnapJumpIn", "", landing) is not null
        );
        return made;

        void Arrive()
        {
            if (!effect)
                return;
            snapper.PlayEffects(this);
            PlayEffects(snapper);
        }
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        MoveObjectsToBucket();
    }

    /// <summary>Sinks what lies in the mouth into the stash.</summary>
    public void MoveObjectsToBucket()
    {
        if (GetAnySnappedSnapper() is not { } snapper)
            return;
        Release(snapper);
        if (snapper.GetParentObject() is not { } thing)
            return;
        thing.Node.SetParent(m_ObjectsTransform);
        Sink(thing.Node);
    }

    /// <summary>Takes the newest thing out of the stash, touchable again; none when the stash is empty.</summary>
    public Node? GetBucketObject()
    {
        if (m_ObjectsTransform.Children.Count == 0)
            return null;
        var thing = m_ObjectsTransform.Children[^1];
        thing.SetActive(true);
        SwitchBodies(thing, on: true);
        return thing;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var thing in m_ObjectsTransform.Children)
            Sink(thing);
    }

    /// <summary>What lies down the well is neither seen nor touched.</summary>
    private void Sink(Node thing)
    {
        // Shown, it would sit on the rim where no finger can take it.
        thing.SetActive(false);
        SwitchBodies(thing, on: false);
    }

    private void SwitchBodies(Node thing, bool on)
    {
        var reason = HashText;
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(on, reason);
    }
}
