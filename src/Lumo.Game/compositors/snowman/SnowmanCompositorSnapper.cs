using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>
/// The snapper of a snowman part. Once the part is in place, its pieces named "Back" and "Front" move into the
/// snowman's back and front layers, so that an arm can reach behind the body and a scarf wrap before it.
/// </summary>
public class SnowmanCompositorSnapper : CompositorSnapper
{
    public const string BackName = "Back";
    public const string FrontName = "Front";

    private Node? m_Back;
    private Node? m_BackParent;
    private Node? m_Front;
    private Node? m_FrontParent;

    public override void PlayEffects(SnapperHolder holder)
    {
        base.PlayEffects(holder);
        Parentize(holder);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        Restore(ref m_Back, ref m_BackParent);
        Restore(ref m_Front, ref m_FrontParent);
        base.OnReleased(holder);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (m_SnapperHolderParent is { } holder)
            Parentize(holder);
    }

    public void Parentize(SnapperHolder holder)
    {
        if (holder.GetParentObject()?.Get<SnowmanCompositorRooting>() is not { } rooting)
            return;
        Layer(BackName, rooting.BackRoot, ref m_Back, ref m_BackParent);
        Layer(FrontName, rooting.FrontRoot, ref m_Front, ref m_FrontParent);
    }

    private void Layer(string name, Node root, ref Node? piece, ref Node? parent)
    {
        if (FindInObjectScope(name) is not { } found)
            return;
        piece = found;
        parent = found.Parent;
        found.SetParent(root);
        found.LocalPosition = found.LocalPosition with { Z = 0 };
    }

    private static void Restore(ref Node? piece, ref Node? parent)
    {
        if (piece is null)
            return;
        piece.SetParent(parent);
        piece.LocalPosition = piece.LocalPosition with { Z = 0 };
        (piece, parent) = (null, null);
    }
}
