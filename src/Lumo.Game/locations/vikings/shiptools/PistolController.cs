using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The end of a tool's cord: it follows the tool, but reaches right of its anchor no farther than its limit.</summary>
public class PistolController : VerletController
{
    [Authored]
    protected float m_LeftLimit;

    public override Vector2 Limit(Vector3 p, bool hard)
    {
        if (!m_LimitTransform.Exists())
            return p.XY();
        var limited = base.Limit(p, hard);
        var anchor = m_LimitTransform.Position.X;
        if (limited.X - anchor > m_LeftLimit)
            limited.X = anchor + m_LeftLimit;
        return limited;
    }
}
