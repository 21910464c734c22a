/*
 * Handles a finger that goes down on the tray's strip. InputActionDown notes the character and the
 * item under it, and each InputActionStay scrolls the tray and adds to the travelled distance.
 * Once that travel counts as a pull or a hold, ProcessMovement hands the finger over to the noted
 * thing and stops scrolling. InputActionUp clears this for the next touch.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A finger on the tray: sideways it scrolls, and a pull upwards or a rest takes what is under it.</summary>
public class SelectorDraggingPlacementModel : StandardDynamicPlacementModel
{
    private const float PullHeight = 0.5f;
    private const float PullDrift = 1;
    private const float HoldSeconds = 0.5f;
    private const float HoldDrift = 0.5f;

    private CharacterBase? m_CharacterUnderMouse;
    private ObjectToGUIBase? m_ItemUnderMouse;
    private float m_Time;

    /// <summary>All the sideways travel, there and back, and the net rise.</summary>
    private Vector2 m_Displace;
    /// <summary>
    /// Where the finger was at the last step, not where the touch began: ProcessMovement moves it
    /// along each time.
    /// </summary>
    private Vector3 m_StartDragPosition;
    private bool m_CanSwitch = true;
    private bool m_CanDrag = true;
    private int m_Index;

    private static CharacterSelection Tray => CharacterSelection.Instance;
    /// <summary>
    /// Rising 0.6 while drifting 0.3 right and 0.3 back gives X 0.6 and is a pull. With 0.6 each
    /// way X is 1.2, and since X only grows, that touch can no longer pull.
    /// </summary>
    private bool IsPulled => m_Displace is { Y: > PullHeight, X: < PullDrift };
    /// <summary>
    /// Only sideways travel spoils a hold. Once it reaches 0.5, waiting longer does not help.
    /// </summary>
    private bool IsHeld => m_Displace.X < HoldDrift && Time.Now - m_Time > HoldSeconds;

    public override void InputActionDown(Vector2 position, int finger)
    {
        m_Index = finger;
        m_StartDragPosition = position.WithZ(0);
        m_CharacterUnderMouse = GetCharacterUnderMouse(position);
        m_ItemUnderMouse = GetItemUnderMouse(position);
        m_Time = Time.Now;
        m_Displace = Vector2.Zero;
    }

    public override void InputActionStay(Vector2 position) => ProcessMovement(position.WithZ(0));

    // The strip has no resting model, so asking for one just ends this.
    public override void InputActionUp(Vector2 position)
    {
        m_CanSwitch = true;
        m_CanDrag = true;
        m_CharacterUnderMouse = null;
        m_ItemUnderMouse = null;
        Run<BehaviourModelBase>(static behaviour => behaviour.CreatePlacementModel("IdleGround"));
    }

    public virtual void ProcessMovement(Vector3 position)
    {
        if (!m_CanDrag)
            return;
        var step = position - m_StartDragPosition;
        m_StartDragPosition = position;
        // The offset moves against the finger so that the row follows it: a step of 0.2 to the
        // right lowers the offset by 0.2.
        Tray.WindowDisplace(Tray.GetWindowPosition() - step.X, drag: true);
        m_Displace += new Vector2(MathF.Abs(step.X), step.Y);

        if (!m_CanSwitch)
            return;
        // The target was fixed when the finger went down, whatever has scrolled under it since. A
        // character wins over an item, even if the item was hit first.
        if ((m_CharacterUnderMouse.OrNull() ?? m_ItemUnderMouse.OrNull()) is not { } target || !(IsPulled || IsHeld))
            return;
        // Another finger may meanwhile have taken it, or shown another tab.
        if (!Tray.GetGUIObjects().Contains(target))
            return;
        InputProcess.Instance.ForceObjectDown(target.Node, position, m_Index, body: null);
        m_CanSwitch = false;
        m_CanDrag = false;
    }

    public CharacterBase? GetCharacterUnderMouse(Vector2 position) => InTrayAt<CharacterBase>(position);

    public ObjectToGUIBase? GetItemUnderMouse(Vector2 position) => InTrayAt<ObjectToGUIBase>(position);

    private static T? InTrayAt<T>(Vector2 position)
        where T : ObjectToGUIBase
    {
        // With the tray closed both targets stay null, so the touch can scroll but take nothing.
        if (!Tray.IsOpened())
            return null;
        // The selection bodies are on only around this ray, which needs them to find the things.
        EnableSlots(true);
        var hits = PhysicsBroadphase.Instance.Ray(position, PhysicsBodyType.Click);
        EnableSlots(false);
        // Hits whose root lacks a T give null and fail the pattern, as do things not in the tray.
        return hits.Select(body => body.GetRoot().Get<T>()).FirstOrDefault(thing => thing is { m_InGui: true });
    }

    private static void EnableSlots(bool on)
    {
        foreach (var thing in Tray.GetGUIObjects())
            thing.RunChilds<PhysicsSelectionBody>(body => body.SetOwnEnable(on));
    }
}
