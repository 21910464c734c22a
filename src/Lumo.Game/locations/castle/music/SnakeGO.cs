/*
 * SnakeFluteLogic drives this snake through MoveOut and MoveIn, which both end in
 * RefreshSnakeState, the one place that sets the target, the active flag and the animator
 * together. While it is out, OnStep turns the body and eyes toward the target each step. Being
 * enabled registers it with the logic, unless it is in the GUI; being disabled removes it.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A snake in a pot that rises while someone plays the fife, turning and looking toward the player.</summary>
public sealed class SnakeGO : InteractableObject
{
    /// <summary>
    /// Within this distance to either side the snake keeps its facing, so it does not flicker when
    /// the player is right above. For a snake at X 2, a player at 1.95 changes nothing, while one
    /// at 1.85 mirrors it.
    /// </summary>
    private const float FacingDeadZone = 0.1f;
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    [Authored]
    private float m_EyeRadius = 0.1f;

    [Authored]
    private Node m_Snake = null!;

    [Authored]
    private Node m_SnakeEye1 = null!;

    [Authored]
    private Node m_SnakeEye2 = null!;

    [Authored]
    private Animator m_Animator = null!;

    private bool m_Active;
    private bool m_Fliped;
    private Node? m_Fife;
    private bool m_IsInGui;

    public bool IsOut() => m_Active;

    public void MoveOut(Node fife) => RefreshSnakeState(fife);

    public void MoveIn() => RefreshSnakeState(null);

    /// <summary>
    /// Lowers the snake first, then leaves or joins the logic. Joining refreshes all snakes, so one
    /// put back into the game rises at once if somebody is playing.
    /// </summary>
    public void SnakeSetInGUI(bool inGui)
    {
        RefreshSnakeState(null);
        m_IsInGui = inGui;
        if (inGui)
            RegisterManager.Find<SnakeFluteLogic>()?.Unregister(this);
        else
            RegisterManager.Find<SnakeFluteLogic>()?.Register(this);
    }

    public override void OnEnable()
    {
        if (!m_IsInGui)
            RegisterManager.Find<SnakeFluteLogic>()?.Register(this);
    }

    public override void OnDisable() => RegisterManager.Find<SnakeFluteLogic>()?.Unregister(this);

    public override void ResetState()
    {
        base.ResetState();
        MoveIn();
    }

    public override void OnStep()
    {
        // The target can be destroyed while the snake is out; it then holds its last pose until
        // the logic's next call.
        if (!m_Active || !m_Fife.Exists())
            return;
        var player = m_Fife.Position;
        if (Node.Position.X > player.X + FacingDeadZone)
        {
            m_Fliped = true;
            m_Snake.LocalScale = Mirrored;
        }
        else if (Node.Position.X < player.X - FacingDeadZone)
        {
            m_Fliped = false;
            m_Snake.LocalScale = Vector3.One;
        }
        Look(m_SnakeEye1, player);
        Look(m_SnakeEye2, player);
    }

    private void Look(Node pupil, Vector3 player)
    {
        // The pupils ride on the mirrored body, so a mirrored snake must look the other way in its own space.
        var gaze = (player - pupil.Position).XY();
        if (m_Fliped)
            gaze.X = -gaze.X;
        // Limits the pupil to the eye: with radius 0.1, a gaze of (3, 4) has length 5 and becomes
        // (0.06, 0.08). A shorter gaze is used as it is.
        if (gaze.Length() > m_EyeRadius)
            gaze = gaze.Normalized() * m_EyeRadius;
        pupil.LocalPosition = new Vector3(gaze, 0);
    }

    private void RefreshSnakeState(Node? fife)
    {
        m_Fife = fife;
        m_Active = fife is not null;
        m_Animator.SetBool("Out", m_Active);
    }
}
