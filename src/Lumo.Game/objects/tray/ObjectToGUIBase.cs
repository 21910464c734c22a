using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Objects;

/// <summary>Lets a thing be kept in the tray.</summary>
public class ObjectToGUIBase : InteractableObjectWithParameters
{
    protected const float SlotMargin = 0.5f;
    private const float BodySpacing = 0.4f;
    private const float BodyTopInset = 0.1f;

    public bool m_InGui;

    public bool IsInGui() => m_InGui;

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var over = CameraControll.Instance.IsInSelectorArea(position) && CanObjctBeDragedInGui() && IsHeldForTray();
        if (m_InGui && over)
            CharacterSelection.Instance.ActionStay(position);
        else if (m_InGui)
            MoveObjectToGame();
        else if (over)
            MoveObjectToGui();
    }

    /// <summary>
    /// Only a drag that can leave a thing in the tray may take it there. Another, such as a seed bag's, lets it fall back
    /// into the room, and a tray that counted it would save it as its own.
    /// </summary>
    private bool IsHeldForTray() => Get<BehaviourModelBase>()?.GetCurModel() is InputObjForGUIDraggingPlacementModel;

    public virtual void MoveObjectToGame()
    {
        m_InGui = false;
        CharacterSelection.Instance.MoveObjectToGame(this);
    }

    public virtual void MoveObjectToGui()
    {
        m_InGui = true;
        CharacterSelection.Instance.MoveObjectToGui(this);
    }

    public virtual float GetSelectionWidth() => 0;

    public virtual Vector3 GetSelectionCenter() => Vector3.Zero;

    public virtual Vector3 GetSelectionScale(bool drag) => Vector3.One;

    public virtual Vector3 GetSelectionRotation() => Vector3.Zero;

    public virtual bool CanObjctBeDragedInGui() => App.Instance.ObjectsToGUI;

    /// <summary>Lays a row of touch bodies across the thing's slot, so that it can be picked anywhere in it.</summary>
    public void CreateSelectionBody(Vector3 rotation, float height)
    {
        var center = GetSelectionCenter();
        var width = GetSelectionWidth() - SlotMargin;
        var count = Maths.RoundToInt(width / BodySpacing);
        if (count * BodySpacing < width)
            count++;

        var bodies = new Node("PhysicsSelectionBodiesParent", Node);
        var row = new Node("OffsetParent", bodies);
        var template = Assets.Load<Node>("Templates/PhysicsSelectionBodyTemplate");
        for (var i = 0; i < count; i++)
        {
            var body = template.Copy(row);
            body.LocalPosition = new Vector3(i * BodySpacing, 0, 0);
            body.LocalRotation = Quaternion.Identity;
            var top = body.Find("b")!;
            top.LocalPosition = new Vector3(top.LocalPosition.X, height - BodyTopInset, 0);
            body.Require<PhysicsSelectionBody>().SetRoot(Node);
        }
        row.LocalPosition = new Vector3(count * -BodySpacing / 2 - center.X, -center.Y, 0);
        bodies.LocalEulerAngles = rotation.WithZ(-rotation.Z);
    }
}
