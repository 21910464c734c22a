using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Map;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// A built ship's floor arrows, shown while it is dragged, floats or sails, and only where it can go somewhere: on the
/// bottom floor one arrow up, on the top floor one down, in between one each way.
/// </summary>
public class ShipCompositionButtonControl : InteractableObject
{
    public const string AnchorName = "ButtonPosition";
    private const string Reason = "Global";

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    [Authored]
    private ShipCompositorFloorButton m_Block1Button = null!;

    [Authored]
    private ShipCompositorFloorButton m_Block2Button = null!;

    [Authored]
    private Node m_Up = null!;

    [Authored]
    private Node m_Down = null!;

    [Authored]
    private Node m_Block2 = null!;

    private bool m_Visible;

    public override void OnCreate() => SetVisible(false, silent: true);

    /// <summary>Shows or hides the arrows of every control on the ship.</summary>
    public static void SetAllVisible(Component ship, bool visible)
    {
        foreach (var control in ship.Node.GetAllInChildren<ShipCompositionButtonControl>(includeInactive: true))
            control.SetVisible(visible, silent: false);
    }

    public void SetVisible(bool e, bool silent)
    {
        m_Visible = e;
        Refresh();
    }

    public void Refresh()
    {
        if (!CameraControll.Instance.Exists() || CameraControll.Instance.Get<CameraFloorer>() is not { } floorer)
            return;
        var a = floorer.GetFloorByPosition(Node.Position);
        if (FindAnchor() is { } anchor)
            Node.Position = anchor.Position.WithZ(Node.Position.Z);

        var floors = ShipFloorManager.Instance.OrNull();
        var canMove = floors is not null && floors.IsInUnlockedFloor(a) && floors.AreOtherFloorsUnlocked(a);
        var shown = canMove && m_Visible;
        m_Animation.Play(shown, fast: false);
        m_Animation.RunChilds<PhysicsBody>(body => body.EnableBy(shown, Reason));
        if (floors is null)
            return;

        m_Block2.SetActive(floors.CanMoveUpwards(a) && floors.CanMoveDownWards(a));
        m_Block2Button.SetFloor(floors.GetDestinationFloor(-1, a));
        var up = floors.CanMoveUpwards(a);
        m_Up.SetActive(up);
        m_Down.SetActive(!up);
        m_Block1Button.SetFloor(floors.GetDestinationFloor(up ? 1 : -1, a));
    }

    /// <summary>The first thing of the ship, in child order, that marks where the arrows stand.</summary>
    private Node? FindAnchor()
    {
        if (StaticGetParentObject(Node.Parent) is not { } ship)
            return null;
        foreach (var thing in ship.Node.GetAllInChildren<ObjectBase>(includeInactive: true))
        {
            if (FindInObjectScope(thing.Node, AnchorName) is { } anchor)
                return anchor;
        }
        return null;
    }
}
