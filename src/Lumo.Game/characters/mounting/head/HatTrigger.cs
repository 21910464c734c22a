using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>The top of a head. It is a child of the node that carries the hat markers.</summary>
public class HatTrigger : HeadTrigger
{
    private static readonly (string Left, string Right)[] Pairs =
    [
        ("Hat21Left", "Hat21Right"),
        ("Hat21Top", "Hat21Down"),
        ("Hat22Left", "Hat22Right"),
    ];

    public override bool CanMount(Mount mount) =>
        mount is HatMount hat && GetResult(hat) is not null && base.CanMount(mount);

    public override void MountSilent(Mount mount)
    {
        if (mount is HatMount hat && hat.NoGlasses())
            AllowGlasses(false);
        base.MountSilent(mount);
    }

    public override void UnMount(Mount mount, bool force)
    {
        if (mount is HatMount hat && hat.NoGlasses())
            AllowGlasses(true);
        base.UnMount(mount, force);
    }

    public override void ResetState()
    {
        base.ResetState();
        ResetTransform();
    }

    public override void Positionate(Mount mount)
    {
        ResetTransform();
        if (mount is HatMount hat)
            GetResult(hat)?.Pass(Node);
    }

    /// <summary>The local pose at which the hat fits; null when this head has no markers for it.</summary>
    public ControllPointResult? GetResult(HatMount hat)
    {
        var (wearer, head) = (GetParentObject()?.Get<Character>(), Node.Parent!);
        var place = ControllPointHelper.AlignTransform(head);
        var fit = ControllPointHelper.SinglePoint(hat.Node, "MHat11Trans", head, "Hat11Marker");
        foreach (var (left, right) in Pairs)
            fit ??= ControllPointHelper.DoublePoint(
                wearer,
                hat.Node,
                $"M{left}Trans",
                $"M{right}Trans",
                head,
                $"{left}Marker",
                $"{right}Marker",
                hat.GetMinScale(),
                hat.GetMaxScale()
            );
        ControllPointHelper.RestoreTransform(head, place);
        return fit;
    }

    private void AllowGlasses(bool allowed) =>
        GetParentObject()
            ?.RunChildsObjectScope<CharacterFaceTrigger>(face =>
            {
                if (!allowed)
                    face.UnMountForcedAll();
                // Falling glasses are still below the face, and must stay touchable.
                face.RunChildsObjectScope<PhysicsBody>(body => body.EnableBy(allowed, HashText));
            });
}
