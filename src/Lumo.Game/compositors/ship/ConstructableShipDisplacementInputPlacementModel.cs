/*
 * Moves the ship's node with the finger, measured from where the finger came down, and drags the
 * clutches along after each move. Construct locks the behaviour for this finger and starts the
 * sounds. Lifting the finger, pulling too far or an instant finish all end in Finalization, which
 * unlocks and switches to the "PostDrag" model that brings the node back to local zero.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// A finger on an unfinished ship pulls it a little way off its place, rattling the chains while it moves; pulled
/// too far, it slips from the finger and springs back.
/// </summary>
public class ConstructableShipDisplacementInputPlacementModel : PlacementModelBase
{
    private const float MaxPull = 0.6f;
    private const float TearLoose = 0.5f;
    private const float StillFinger = 0.05f;

    protected Vector2 m_StartDragPosition;
    protected Vector2 m_LastPosition;
    protected AudioElement? m_Audio;

    private int m_Finger;

    private string FrameKey => "object_drag_" + HashText;

    private string Session => "Drag_Input_" + m_Finger;

    private ConstructableShipDisplacementBehaviourModel Behaviour =>
        (ConstructableShipDisplacementBehaviourModel)m_Parent;

    public override void Construct()
    {
        // Must be set before the lock, because the session string is built from it and
        // Finalization has to unlock with the same string.
        m_Finger = (m_Parameters as DraggingPlaceModelParams)?.FingerIndex ?? 0;
        m_Parent.LockBySession(Session);
        FrameManager.Instance.OrNull()?.Register(FrameKey);
        var node = GetTransform();
        // A spring back still running from an earlier tug would go on writing the position the
        // finger now sets.
        node.Get<TweenAdaptive>()?.Stop();
        SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.ChestOpen, 0, false, node, true);
        m_Audio = SoundManager.Instance.OrNull()?.CreateAudioLoop(VikingSounds.ChainsRattle, node, true);
        m_Audio?.Pause(false);
    }

    public override void InputActionDown(Vector2 position, int finger) =>
        m_StartDragPosition = m_LastPosition = position;

    public override void InputActionStay(Vector2 position)
    {
        var previous = m_LastPosition;
        m_LastPosition = position;
        var o = m_StartDragPosition - position;
        // Start (0, 0) and finger (1, 0) give an offset of (-1, 0), cut to (-0.6, 0), which puts
        // the ship at (0.6, 0).
        if (o.Length() > MaxPull)
            o = o.Normalized() * MaxPull;
        var node = GetTransform();
        node.LocalPosition = new Vector3(-o.X, -o.Y, 0);
        // Rattles only while the finger travels at least 0.05 between two calls.
        m_Audio?.Pause(Vector2.Distance(previous, position) < StillFinger);
        RunChilds<PhysicsBody>(static body => body.Refresh());
        // The cap lies above this limit, so a fast pull is still shown at no more than 0.6 before
        // the ship slips away.
        if (o.Length() > TearLoose)
            Finalization();
        Behaviour.SyncClutches();
    }

    public override void InputActionUp(Vector2 position)
    {
        // After a ship has torn loose, the finger still has to lift; the check keeps that from
        // starting a second spring back.
        if (!m_Destructed)
            Finalization();
    }

    public override void InstantFinalization()
    {
        // Comes before the switch, so the spring back starts from the rest place and has no
        // distance to cover.
        GetTransform().LocalPosition = Vector3.Zero;
        Finalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        FrameManager.Instance.OrNull()?.Unregister(FrameKey);
        m_Audio?.Pause(true);
    }

    private void Finalization()
    {
        m_Parent.UnLockBySession(Session);
        m_Parent.CreatePlacementModel("PostDrag");
        SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.ChestOpen, 0, false, GetTransform(), true);
    }
}
