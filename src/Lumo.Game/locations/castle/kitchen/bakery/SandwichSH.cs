using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The top of a sandwich part, where the next part goes. A stack grows only at its top.</summary>
public class SandwichSH : SnapperHolder
{
    private const float DepthPerPart = 0.002f;

    /// <summary>Only on parts that may start a stack: it is moved to the top so that the whole stack is touched as one.</summary>
    [Authored]
    private Node? m_SizeTransform;

    public Node? GetSizeTransform() => m_SizeTransform;

    public void SetSizeTransform(Node? t) => m_SizeTransform = t;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) => snapper is SandwichS;

    public override bool CanSnap(Snapper snapper)
    {
        if (!base.CanSnap(snapper))
            return false;
        // A middle part takes the next only while it is itself on a stack.
        return m_SizeTransform is not null || OwnSnapper()?.GetSnapperHolder() is SandwichSH;
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // Only the top of a stack takes another part.
        foreach (var body in OwnBodies())
        {
            if (body.GetBodyType() is PhysicsBodyType.Mount or PhysicsBodyType.SnapperHolder)
                body.EnableBy(false, SandwichS.Reason);
        }
        RefreshSizeBody();
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        RefreshSizeBody();
    }

    public bool IsSandwichingAtTheMoment() => GetRootHolder().GetAnySnappedSnapper() is not null;

    /// <summary>The bottom part of the stack this part is in.</summary>
    public SandwichSH GetRootHolder()
    {
        var root = this;
        while (root.OwnSnapper()?.GetSnapperHolder() is SandwichSH below && below != root)
            root = below;
        return root;
    }

    private void RefreshSizeBody()
    {
        SetRootBodyHeight(GetRootHolder());
        foreach (var body in OwnBodies())
            body.Refresh();
    }

    private static void SetRootBodyHeight(SandwichSH root)
    {
        if (root.m_SizeTransform is not { } size)
            return;
        var top = root;
        var steps = 0;
        while (top.GetAnySnappedSnapper()?.GetParentObject()?.GetInChildren<SandwichSH>() is { } next && next != top)
        {
            top = next;
            steps++;
        }
        var rootNode = root.GetParentObject()?.Node ?? root.Node;
        var topNode = top.GetParentObject()?.Node ?? top.Node;
        var rise = topNode.Position - rootNode.Position;
        size.LocalPosition = new Vector3(rise.X, rise.Y, 0);
        foreach (var position in rootNode.GetAll<DynamicPosition>())
            position.SetDistance((steps + 2) * DepthPerPart);
    }

    private Snapper? OwnSnapper() => GetParentObject()?.Get<Snapper>();

    private List<PhysicsBody> OwnBodies() =>
        GetParentObject()
            ?.Node.GetAllInChildren<PhysicsBody>(includeInactive: true)
            .Where(body => StaticGetParentObject(body.Node) == GetParentObject())
            .ToList()
        ?? [];
}
