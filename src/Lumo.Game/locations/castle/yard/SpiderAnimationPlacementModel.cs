using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Draws the spider straight up to its anchor and holds it there until someone else lets it go.</summary>
public class SpiderAnimationPlacementModel : PlacementModelBase
{
    /// <summary>The lock that keeps fingers and falls off the spider meanwhile.</summary>
    public const string Session = "SpiderAnimation";

    private const float Speed = 4;

    protected Vector3 m_Position;
    protected Vector3 m_LastPosition;
    protected float m_DownDistance;

    public override void Construct()
    {
        m_Parent.LockBySession(Session);
        m_Position = GetTransform().LocalPosition;
        m_LastPosition = Vector3.Zero;
        SetProcessing(true);
    }

    public override void Update()
    {
        m_Position = Maths.MoveTowards(m_Position, m_LastPosition, Speed * Time.Delta);
        GetTransform().LocalPosition = m_Position;
    }

    public override void InstantFinalization() => GetTransform().LocalPosition = m_LastPosition;

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
