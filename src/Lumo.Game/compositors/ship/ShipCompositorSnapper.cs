using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A ship part's snapper: while the part is on the ship, its "Back" and "Front" pieces stand in the ship's common
/// back and front layers, so that every part's back lies behind every part's body.
/// </summary>
public class ShipCompositorSnapper : CompositorSnapper
{
    public const string BackName = "Back";
    public const string FrontName = "Front";

    protected Node? m_Back;
    protected Node? m_BackParent;
    protected Node? m_Front;
    protected Node? m_FrontParent;

    /// <summary>Hands the part's back and front pieces to the layers of the ship that the holder belongs to.</summary>
    public void Parentize(SnapperHolder holder)
    {
        if (holder.GetParentObject()?.Get<ShipCompositorRooting>() is not { } rooting)
            return;
        Parentize(BackName, rooting.BackRoot, ref m_Back, ref m_BackParent);
        Parentize(FrontName, rooting.FrontRoot, ref m_Front, ref m_FrontParent);
    }

    public override void PlayEffects(SnapperHolder holder)
    {
        base.PlayEffects(holder);
        Parentize(holder);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        GiveBack(ref m_Back, ref m_BackParent);
        GiveBack(ref m_Front, ref m_FrontParent);
        base.OnReleased(holder);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (m_SnapperHolderParent.Exists())
            Parentize(m_SnapperHolderParent);
    }

    private void Parentize(string name, Node? layer, ref Node? piece, ref Node? parent)
    {
        if (layer is null || FindInObjectScope(name) is not { } found)
            return;
        piece = found;
        parent = found.Parent;
        found.SetParent(layer);
        found.LocalPosition = found.LocalPosition.WithZ(0);
    }

    private static void GiveBack(ref Node? piece, ref Node? parent)
    {
        if (piece.Exists() && parent.Exists())
        {
            piece.SetParent(parent);
            piece.LocalPosition = piece.LocalPosition.WithZ(0);
        }
        piece = parent = null;
    }
}
