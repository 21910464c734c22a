/*
 * Moves one balloon diagonally by hand in OnStep and turns it back at the zone's edges. The
 * manager copies the balloon and then calls BalloonParams, which stores the zone and starts the
 * motion; until then m_Moving is false and OnStep does nothing. BalloonHit stops the motion and
 * hands the node to the manager, which drops it from its list and destroys it after a short swell.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A balloon that drifts on the poster, bouncing off the edges of its rectangle, until paint pops it.</summary>
public class GardensPosterBalloon : AdvancedMonoBehaviour_Old
{
    public const string PopParameter = "Pop";
    private const float LeastSpeed = 0.8f;
    private const float MostSpeed = 1;

    [Authored]
    protected Node m_LeftTop = null!;

    [Authored]
    protected Node m_RightBottom = null!;

    [Authored]
    protected SpriteRenderer m_ColorPart = null!;

    [Authored]
    protected List<Color> m_Colors = [];

    [Authored]
    protected Animator m_Anim = null!;

    protected GardensPosterBalloonsManager? m_BalloonsManager;
    protected bool m_Moving;
    protected Vector2 m_ZoneEdgeLeftTop;
    protected Vector2 m_ZoneEdgeRightBot;
    protected float m_SpeedX;
    protected float m_SpeedY;

    public bool IsMoving => m_Moving;
    public Vector2 Speed => new(m_SpeedX, m_SpeedY);

    public void BalloonParams(Vector2 leftTop, Vector2 rightBot, GardensPosterBalloonsManager manager)
    {
        m_BalloonsManager = manager;
        (m_ZoneEdgeLeftTop, m_ZoneEdgeRightBot) = (leftTop, rightBot);
        RandomColor();
        m_SpeedX = m_SpeedY = Rng.Range(LeastSpeed, MostSpeed);
        m_Moving = true;
    }

    public void ToggleMoving(bool move)
    {
        // Both speeds are drawn anew and positive, so a restarted balloon heads up and right
        // whatever its course was before; stopping leaves the speeds as they were.
        if (move)
            m_SpeedX = m_SpeedY = Rng.Range(LeastSpeed, MostSpeed);
        m_Moving = move;
    }

    public void RandomColor()
    {
        if (m_Colors.Count > 0)
            m_ColorPart.Color = m_Colors[Rng.Range(0, m_Colors.Count)];
    }

    public void BalloonHit()
    {
        m_Moving = false;
        m_Anim.SetBool(PopParameter, true);
        m_BalloonsManager?.BalloonDestroyed(Node, m_ColorPart.Color);
    }

    public override void OnStep()
    {
        if (!m_Moving)
            return;
        Vector2 topLeft = m_LeftTop.Position.XY(),
            bottomRight = m_RightBottom.Position.XY();
        // The sign test keeps a balloon that is still outside from turning twice: past the left
        // edge at speed -0.9 it flips to 0.9, and the next step leaves it alone.
        if ((topLeft.X < m_ZoneEdgeLeftTop.X && m_SpeedX < 0) || (bottomRight.X > m_ZoneEdgeRightBot.X && m_SpeedX > 0))
            m_SpeedX = -m_SpeedX;
        // Y grows upwards, so the top edge has the larger value.
        if ((topLeft.Y > m_ZoneEdgeLeftTop.Y && m_SpeedY > 0) || (bottomRight.Y < m_ZoneEdgeRightBot.Y && m_SpeedY < 0))
            m_SpeedY = -m_SpeedY;
        var step = new Vector2(m_SpeedX, m_SpeedY) * Time.Delta;
        Node.Position += new Vector3(step, 0);
    }
}
