namespace Lumo.Contact;

/// <summary>What a body is for. A query finds the bodies of one kind only.</summary>
public enum PhysicsBodyType
{
    Click,
    MountHolder,
    Mount,
    SnapperHolder,
    Snapper,
    DynamicInteraction,
    StaticInteraction,
    Others,
    Animation,
    Camera,
    Sharpener,
    SharpeningEdge,
    InteractionBlock,
    InteractionBlockInvertDirection,
    Lawn,
    LawnMover,
    CleanHand,
    Undefined,
    BallCollider,
    BubblesTarget,
    BubblesSource,
    Coloring,
    ScissorCutTarget,
    ScissorCutSource,
}
