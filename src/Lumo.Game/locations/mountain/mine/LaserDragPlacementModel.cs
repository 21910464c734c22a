using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Drags the laser's handle after the finger, never further than a short reach from its home.</summary>
public class LaserDragPlacementModel : StandardStaticdraggingPlacementModel
{
    /// <summary>The handle stays within this distance of its home.</summary>
    public const float Reach = 2;

    /// <summary>The view scrolls at its edges only while the finger is this near the laser.</summary>
    public const float ScrollWithin = 5;

    /// <summary>The handle's parent when the drag began; where it lies is the handle's home.</summary>
    protected Node? m_PrevParent;

    public override void Construct()
    {
        m_PrevParent = GetTransform().Parent;
        base.Construct();
    }

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().SetParent(m_PrevParent);
    }

    public override void RegisterInputDragging() { }

    public override void MoveCamera(Vector3 position)
    {
        if (Vector2.Distance(position.XY(), Home.XY()) < ScrollWithin)
            base.MoveCamera(position);
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        base.ProcessMovement(finger, instant);
        var home = Home;
        var offset = finger.XY() - home.XY();
        if (offset.Length() > Reach)
            offset = offset.Normalized() * Reach;
        GetTransform().Position = (home.XY() + offset).WithZ(home.Z);
    }

    private Vector3 Home => (m_PrevParent ?? GetTransform().Parent)?.Position ?? Vector3.Zero;
}
