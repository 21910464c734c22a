using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>A fire that spits balls: the first half a second after the breath begins, then one every second.</summary>
public class ColorDragonBallFire : ColorDragonFireBase
{
    private const float FirstBall = 0.5f;
    private const float BallInterval = 1;
    private const float StartScale = 0.5f;
    private const float GrowTime = 0.5f;

    /// <summary>What is thrown; it flies on by itself.</summary>
    [Authored]
    protected Node m_Ball = null!;

    protected float m_Fire;

    public override void StartFire() => m_Fire = FirstBall;

    public override void StopFire() => m_Fire = float.MinValue;

    public override void SetAudio(bool e) { }

    public override void OnStep()
    {
        if (m_Fire <= 0)
            return;
        m_Fire -= Time.Delta;
        if (m_Fire > 0)
            return;
        ThrowBall();
        m_Fire = BallInterval;
    }

    private void ThrowBall()
    {
        var ball = m_Ball.Copy(Node.Parent);
        GameObjectHelper.Identity(ball);
        ball.SetParent(null);
        // It keeps the way the dragon faces, and grows out of the mouth.
        var facing = new Vector2(ball.LocalScale.X >= 0 ? 1 : -1, ball.LocalScale.Y >= 0 ? 1 : -1);
        ball.LocalScale = new Vector3(facing * StartScale, StartScale);
        TweenAdaptive.Begin(ball).LocalScale(new Vector3(facing, 1), GrowTime).Go();
        SoundManager.Instance.CreateAudio(m_Audio, 0, false, Node, true);
    }
}
