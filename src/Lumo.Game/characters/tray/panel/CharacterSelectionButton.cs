/*
 * A tab button of the tray: pressing it plays a sound and asks the menu to show the tab of its
 * island type. Pressing does not change the button's own look, which waits for a call to
 * SetSelected.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Characters;

/// <summary>The picture above the tray that shows one of its tabs.</summary>
public class CharacterSelectionButton : PushUpInsideInteractable
{
    [Authored]
    protected CharacterSelection _characterSelectionMenu = null!;

    [Authored]
    private CharacterSelection.IslandType _islandType;

    [Authored]
    private Node m_Selected = null!;

    [Authored]
    private Node m_NotSelected = null!;

    public override void OnStart()
    {
        base.OnStart();
        SetSelected(false);
    }

    public override void Do()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, loop: false, Node, inGame: false);
        _characterSelectionMenu.SetActiveType(_islandType);
    }

    public virtual void SetSelected(bool selected)
    {
        m_Selected.SetActive(selected);
        // Exactly one of the two pictures shows at a time.
        m_NotSelected.SetActive(!selected);
    }

    public virtual CharacterSelection.IslandType GetViewType() => _islandType;
}
