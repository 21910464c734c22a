using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Something that a <see cref="CameraClipContainer" /> hides by parking it far from every view and finger.</summary>
public sealed class CameraClipEntity : InteractableObject
{
    private const float FarAway = 2000;

    [Authored]
    private Vector2 m_Size;

    [Authored]
    private Vector2 m_PhysicBodiesAffectSize;
    private bool m_AveilabilityStatus = true;
    private Vector3 m_InitialPosition;

    private Vector2 HomeInWorld => (Node.Parent?.ToWorld(m_InitialPosition) ?? m_InitialPosition).XY();

    public override void OnCreate()
    {
        base.OnCreate();
        m_InitialPosition = Node.LocalPosition;
    }

    public override void ResetState() => Show(true);

    // A save finds what it holds at home, so that a load puts it back there and not far out of the world.
    public override void PreSave()
    {
        if (!m_AveilabilityStatus)
            Place(shown: true);
    }

    public override void PostSave()
    {
        if (!m_AveilabilityStatus)
            Place(shown: false);
    }

    public bool IsShown() => m_AveilabilityStatus;

    public Rect GetRect() => Rect.FromCenter(HomeInWorld, m_Size);

    public Rect GetPhysicBodiesRect() => Rect.FromCenter(HomeInWorld, m_PhysicBodiesAffectSize);

    public void SetSize(Vector2 size) => m_Size = size;

    public void SetEnabled(bool shown)
    {
        if (shown == m_AveilabilityStatus)
            return;
        Show(shown);
        RunChilds<PhysicsBody>(body => body.Refresh());
    }

    private void Show(bool shown)
    {
        m_AveilabilityStatus = shown;
        Place(shown);
    }

    private void Place(bool shown)
    {
        Node.LocalScale = shown ? Vector3.One : Vector3.Zero;
        Node.LocalPosition = shown
            ? m_InitialPosition
            : new Vector3(m_InitialPosition.X, m_InitialPosition.Y + FarAway, FarAway);
    }
}
