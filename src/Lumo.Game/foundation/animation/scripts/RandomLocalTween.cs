using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Wanders from one of its places to another at random. With fewer than two it stays put.</summary>
public sealed class RandomLocalTween : Component
{
    private const float HeightPerSecond = 100;

    [Authored]
    private int m_LastIndex;

    [Authored]
    private List<Vector3> m_Positions = [];
    private TweenLocalPosition? m_Tween;

    public override void OnStart()
    {
        m_Tween = Require<TweenLocalPosition>();
        StartMoving();
    }

    /// <summary>Makes the move under way the last.</summary>
    public void StopAnimation() => m_Tween?.Finished = null;

    private void StartMoving()
    {
        if (m_Tween == null || m_Positions.Count < 2)
            return;
        var last = m_LastIndex;
        while (m_LastIndex == last)
            m_LastIndex = Rng.Range(0, m_Positions.Count);
        m_Tween.From = Node.LocalPosition;
        m_Tween.To = m_Positions[m_LastIndex];
        m_Tween.Duration = Math.Abs(m_Tween.To.Y - m_Tween.From.Y) / HeightPerSecond;
        m_Tween.Finished = StartMoving;
        m_Tween.Reset();
        m_Tween.Enabled = true;
    }
}
