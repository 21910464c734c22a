/*
 * Registers a thing that can be picked up with its location, tracks its contacts while it is held,
 * and introduces it to what it is let go over. OnCreate builds one DynamicSimulationEntity for
 * each pair in TrackedContacts; ActionDown starts them, ActionStay moves them along and ActionUp
 * stops them. On release the blocks are offered first, then the introductions run, and the
 * tracking ends last. ObjectPick and ObjectDrop share Announce for their sounds. SetId goes
 * through Disable and Enable so that the registration follows the id.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

public enum TrashType
{
    Food,
    Metal,
    Plastic,
    Glass,
    Material,
}

/// <summary>A thing the child can pick up, carry and put down.</summary>
public class DynamicObject : SemiDynamicObject
{
    public const float DefaultDragSpeed = 30;
    private const float BlockReach = 2;
    private const float DropReach = 2.5f;

    /// <summary>
    /// In each pair the first type is what may be touched, and the second is the type of the
    /// thing's own bodies that report the touch.
    /// </summary>
    private static readonly (PhysicsBodyType Targets, PhysicsBodyType Source)[] TrackedContacts =
    [
        (PhysicsBodyType.DynamicInteraction, PhysicsBodyType.DynamicInteraction),
        (PhysicsBodyType.Sharpener, PhysicsBodyType.SharpeningEdge),
        (PhysicsBodyType.Lawn, PhysicsBodyType.LawnMover),
        (PhysicsBodyType.ScissorCutTarget, PhysicsBodyType.ScissorCutSource),
        (PhysicsBodyType.BallCollider, PhysicsBodyType.BallCollider),
        (PhysicsBodyType.BubblesTarget, PhysicsBodyType.BubblesSource),
    ];

    [Authored]
    public Vector3 m_IdleRotation;

    [Authored]
    private Vector3 m_DragRotation;

    [Authored]
    private bool m_CanRecycle;

    [Authored]
    private TrashType m_TrashType;

    [Authored]
    private bool m_CentriseOnPick;

    [Authored]
    private Vector3 m_PiskOffset = new(0, -0.6f, 0);

    [Authored]
    protected float m_MoveSpeed = DefaultDragSpeed;

    /// <summary>
    /// Read once, in OnCreate, when it is handed to the tracking entities; setting it later changes
    /// nothing.
    /// </summary>
    [Authored]
    private bool m_OnlySelfTracking;

    /// <summary>A copy for display only: it is never registered, and so never saved.</summary>
    [Authored]
    public bool isShopModel;

    private readonly List<DynamicSimulationEntity> m_DynamicSimulations = [];
    /// <summary>
    /// Keeps Enable and Disable in pairs: a second call of either in a row does nothing.
    /// </summary>
    private bool m_Registered;

    /// <summary>
    /// False also keeps the inherited OnEnable from registering the thing among the static objects.
    /// </summary>
    public override bool IsFixture => false;

    /// <summary>
    /// Null when no asset is set or when it is of another type.
    /// </summary>
    public DataDynamicObject? Parameters() => GetConvertedParameters<DataDynamicObject>();

    public Vector3 GetIdleRotation() => m_IdleRotation;

    public Vector3 GetDragRotation() => m_DragRotation;

    public bool CanRecycle() => m_CanRecycle;

    public void SetCanRecycle(bool value) => m_CanRecycle = value;

    public TrashType GetTrashType() => m_TrashType;

    public bool MustLockPickPosition() => m_CentriseOnPick;

    public Vector3 GetPickOffset() => m_PiskOffset;

    public virtual float GetDragSpeed() => m_MoveSpeed;

    public override void OnCreate()
    {
        Enable();
        foreach (var (targets, source) in TrackedContacts)
            m_DynamicSimulations.Add(new DynamicSimulationEntity(targets, source, m_OnlySelfTracking));
    }

    public override void OnDestroy()
    {
        // A thing may be destroyed while it is held, so the zones it still has are taken out as
        // well.
        Disable();
        foreach (var simulation in m_DynamicSimulations)
            simulation.Clear();
    }

    /// <summary>Makes the thing one of the location's own, found by its id and saved with it.</summary>
    public virtual void Enable()
    {
        if (m_Registered || isShopModel)
            return;
        RegisterManager.Find<DynamicObjectsRegistrator>()?.Register(this);
        m_Registered = true;
    }

    public virtual void Disable()
    {
        if (!m_Registered)
            return;
        RegisterManager.Find<DynamicObjectsRegistrator>()?.Unregister(this);
        m_Registered = false;
    }

    public override void SetId(string id)
    {
        // The thing leaves under its old id and comes back under the new one. The flag is read
        // first because Disable clears it, and a thing that was not registered stays out. The base
        // drops a copy's suffix, so "Cup (3)" becomes "Cup".
        var wasRegistered = m_Registered;
        Disable();
        base.SetId(id);
        if (wasRegistered)
            Enable();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        foreach (var simulation in m_DynamicSimulations)
            simulation.Create(position, Node);
    }

    public override void ActionStay(Vector3 position)
    {
        foreach (var simulation in m_DynamicSimulations)
            simulation.Update(position);
    }

    public override void ActionUp(Vector3 position)
    {
        ActionUpBlocks();
        // Cleared before the introductions, so that whoever asks IsPressed during them finds the
        // thing let go.
        m_Pressed = false;
        ActionUpInteraction(PhysicsBodyType.StaticInteraction, position.XY(), DropReach);
        foreach (var simulation in m_DynamicSimulations)
            simulation.Stop(position, Node);
    }

    public virtual void ObjectPick() => Announce("Object pick: ", PickSounds.HeavyRock, Parameters()?.m_PickedSound);

    /// <summary>The thing has come to rest after a fall.</summary>
    public virtual void ObjectDrop() => Announce("Object drop: ", DropSounds.HeavyRock, Parameters()?.m_DropedSound);

    /// <summary>Whatever blocks the spot under the thing's foot hides the offers behind it.</summary>
    public void ActionUpBlocks()
    {
        // The node's own place serves as the foot unless an ObjectBottom shifts it to the ground
        // point.
        var foot = Node.Position.XY();
        Run<ObjectBottom>(bottom => foot += bottom.GetOffset(ObjectBottomType.Ground).XY());
        // The block is offered with no action and at its own depth, so it wins over offers behind
        // it and loses to those in front.
        foreach (var block in BodyQueries.At(foot, BlockReach, PhysicsBodyType.InteractionBlock))
            AddInteraction(this, block, null, block.Node.Position.Z);
    }

    /// <summary>Introduces the thing to everything of that type it was let go over, nearest first.</summary>
    public void ActionUpInteraction(PhysicsBodyType type, Vector2 position, float radius)
    {
        var ownBodies = BodyQueries.OwnedBy(Node, type);
        if (ownBodies.Count == 0)
            return;
        // The zone has to last while the collision lists are read; it is released when the method
        // returns.
        using var zone = BodyQueries.Around(position, radius, type);
        foreach (var own in ownBodies.Where(body => body.IsEnabled()))
        {
            // The order holds within the list of one own body. With two own bodies over the same
            // thing, that thing can be introduced twice.
            foreach (var other in PhysicsBroadphase.Instance.GetCollisionsList(own, type).FrontToBack())
            {
                // Both sides hear of the meeting, the other thing first, and each is given the
                // body of the opposite side. Where the other body has no root, only this thing
                // hears of it.
                foreach (var party in other.GetRoot()?.GetAll<InteractableObject>() ?? [])
                    party.ColliderInteractsOnActionUp(own, initiator: true);
                Run<InteractableObject>(party => party.ColliderInteractsOnActionUp(other, initiator: false));
            }
        }
    }

    /// <summary>A thing turned to stone thuds, once for each of its decision tables that says so.</summary>
    private void Announce(string what, string stoneSound, SoundType? ownSound)
    {
        Log.Info(what + Node.Name);
        var thudded = false;
        foreach (var decisions in GetAll<BehaviourDecisionBase>())
        {
            if (!decisions.IsOn<StonedDecisionType>())
                continue;
            SoundManager.Instance.CreateAudio(new SoundType(stoneSound), 0, false, Node, true);
            thudded = true;
        }
        // The stone sound replaces the thing's own. Without stone and without a parameter asset
        // there is no sound.
        if (!thudded && ownSound is { } name)
            SoundManager.Instance.CreateAudio(name, 0, false, Node, true);
        // Reached after a pick as well as after a landing, with the place the thing has at that
        // moment.
        RegisterManager.Find<ObjectDropRegistrator>()?.Register(Node.Name, Node.Position);
    }
}
