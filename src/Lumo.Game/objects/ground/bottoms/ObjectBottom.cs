using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

public enum ObjectBottomType
{
    /// <summary>What touches the ground.</summary>
    Ground,

    /// <summary>The whole body, which may be wider.</summary>
    Body,
}

/// <summary>A thing's footprint: where the middle of its bottom is, and how wide it is.</summary>
public class ObjectBottom : AdvancedMonoBehaviour_Old
{
    /// <summary>From the pivot to the middle of the bottom.</summary>
    [Authored]
    public Vector3 m_Center;

    [Authored]
    public float m_Width = 0.5f;

    /// <summary>How far below the floor's upper limit the bottom stays while the thing hovers.</summary>
    [Authored]
    public float m_LeviathanHeight;

    [Authored]
    public float m_DrawnHeight;

    /// <summary>The offsets of all bottoms on an object, added up.</summary>
    public static Vector3 TotalOffset(SceneEntity thing, ObjectBottomType type) =>
        thing.GetAll<ObjectBottom>().Aggregate(Vector3.Zero, (sum, bottom) => sum + bottom.GetOffset(type));

    public virtual Vector3 GetOffset(ObjectBottomType type) => Facing(m_Center);

    public virtual void SetOffset(Vector3 offset) => m_Center = offset;

    public virtual float GetWidth(ObjectBottomType type) => m_Width;

    public virtual float GetLeviathanHeight() => m_LeviathanHeight;

    public float GetDrawnHeight() => m_DrawnHeight;

    public void SetCenter(Vector3 center) => m_Center = center;

    /// <summary>Mirrors an offset when the thing has turned round.</summary>
    protected Vector3 Facing(Vector3 offset) => offset.WithX(offset.X * FlipObjectDragger.Mirroring(Node));
}
