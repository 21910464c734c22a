using Lumo.Animals;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>Keeps the rain cloud at its own depth in the sky, out of the ordering of what rests below it.</summary>
public class CloudWaterStaticPosition : FliesStaticPosition
{
    [Authored]
    public float m_Z;

    /// <summary>
    /// Joins no group, but takes the node's place as its game position, so that the cloud's saved place is where it
    /// floats and not the origin.
    /// </summary>
    public override void RegisterToOrdering(bool leviathating) => m_Position = m_RenderPosition = Node.Position;

    public override void UnregisterFromOrdering() { }

    public override void SetRenderPosition(Vector3 p) => Node.Position = m_RenderPosition = new Vector3(p.X, p.Y, m_Z);
}
