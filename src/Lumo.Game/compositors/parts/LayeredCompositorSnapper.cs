using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A part's snapper that, while the part is in place, moves the part's "Back" and "Front" pieces into the back and
/// front layers of the composition, and gives them back to the part when it is taken off.
/// </summary>
public abstract class LayeredCompositorSnapper : CompositorSnapper
{
    public const string BackName = "Back";
    public const string FrontName = "Front";

    protected Node? m_Back;
    protected Node? m_BackParent;
    protected Node? m_Front;
    protected Node? m_FrontParent;

    /// <summary>Hands the part's back and front pieces to the layers of the composition that the holder belongs to.</summary>
    public void Parentize(SnapperHolder holder)
    {
        if (LayersOf(holder) is not { } layers)
            return;
        Parentize(BackName, layers.Back, ref m_Back, ref m_BackParent);
        Parentize(FrontName, layers.Front, ref m_Front, ref m_FrontParent);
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

    /// <summary>The back and front layers of the composition a holder belongs to, or null if it has none.</summary>
    protected abstract (Node? Back, Node? Front)? LayersOf(SnapperHolder holder);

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
