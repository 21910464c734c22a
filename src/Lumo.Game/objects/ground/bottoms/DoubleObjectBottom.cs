/*
 * Answers body queries with a separate centre and width, and leaves ground queries to the base
 * footprint.
 */
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>The footprint of a thing whose body overhangs its feet.</summary>
public class DoubleObjectBottom : ObjectBottom
{
    [Authored]
    public Vector3 m_BodyCenter;

    [Authored]
    public float m_BodyWidth;

    /// <summary>
    /// Facing mirrors the body's offset too, so the overhang changes sides when the thing turns.
    /// </summary>
    public override Vector3 GetOffset(ObjectBottomType type) =>
        type == ObjectBottomType.Body ? Facing(m_BodyCenter) : base.GetOffset(type);

    /// <summary>
    /// Full width, which GravityManager halves to either side of the offset.
    /// </summary>
    public override float GetWidth(ObjectBottomType type) =>
        type == ObjectBottomType.Body ? m_BodyWidth : base.GetWidth(type);
}
