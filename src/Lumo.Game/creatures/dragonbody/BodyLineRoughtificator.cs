using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>Keeps the point where a rope leaves the body under a moving part, within a short reach either way.</summary>
public class BodyLineRoughtificator : AdvancedMonoBehaviour_Old
{
    [Authored]
    private Node m_Pre = null!;

    [Authored]
    private Node m_Active = null!;

    /// <summary>The rope's length, kept with the scene's values though the reach alone limits the move.</summary>
    [Authored]
    protected float m_Length;

    /// <summary>How far, lower and upper, the point may move sideways from where it started.</summary>
    [Authored]
    private Vector2 m_PreLimitation;

    private Vector3 m_Position;

    public override void OnStart() => m_Position = m_Pre.LocalPosition;

    public override void OnStep()
    {
        m_Pre.Position = m_Pre.Position with { X = m_Active.Position.X };
        var x = Maths.Clamp(m_Pre.LocalPosition.X - m_Position.X, m_PreLimitation.X, m_PreLimitation.Y);
        m_Pre.LocalPosition = new Vector3(x, m_Position.Y, m_Position.Z);
    }
}
