using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Compositors;

/// <summary>A button that picks which strip of a selector panel shows, raised while its strip is the one shown.</summary>
public class UniversalSelectorViewButton : PushUpInsideInteractable
{
    [Authored]
    protected UniversalSelectorBase m_Base = null!;

    [Authored]
    protected Node? m_Selected;

    [Authored]
    protected Node? m_NotSelected;

    [Authored]
    protected Node? m_Icon;

    [Authored]
    protected Vector3 m_SelectedIconDisplace;

    public override void Init()
    {
        base.Init();
        SetSelected(false);
    }

    public virtual void SetSelected(bool a)
    {
        m_Selected.OrNull()?.SetActive(a);
        m_NotSelected.OrNull()?.SetActive(!a);
        if (m_Icon.Exists())
            m_Icon.LocalPosition = a ? m_SelectedIconDisplace : Vector3.Zero;
    }

    public virtual int GetViewType() => 0;
}
