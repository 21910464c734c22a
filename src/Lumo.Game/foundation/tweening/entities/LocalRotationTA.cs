/*
 * Steps a node's local Euler angles towards a target, one axis after another. Set arms the motion,
 * OnFirstFrameAfterGo records the world rotation, and Update starts from that record, moves the
 * axes and stores the result for the next frame. On arrival it disarms itself and calls its finish
 * callback.
 */
namespace Lumo.Foundation.Utils;

/// <summary>Turns the node the short way round. The axes share one time, so a turn about several ends early.</summary>
public sealed class LocalRotationTA : TweenAdaptiveEntity<LocalRotationTA>
{
    private bool m_ToRotationEnabled;
    private float m_ToRotationTime;
    private Vector3 m_ToRotation;
    private bool m_ValidateRotation;
    private Vector3 m_Rotation;

    public LocalRotationTA Set(Vector3 rotation, float time)
    {
        m_ToRotation = rotation;
        m_ToRotationTime = time;
        m_ToRotationEnabled = true;
        return this;
    }

    public LocalRotationTA NoValidateRotation()
    {
        m_ValidateRotation = false;
        return this;
    }

    public override void Reset()
    {
        base.Reset();
        m_ToRotationEnabled = false;
        m_ToRotationTime = 0;
        m_ToRotation = m_Rotation = Vector3.Zero;
        m_ValidateRotation = true;
    }

    public override void OnFirstFrameAfterGo() => m_Rotation = m_Parent.Node.EulerAngles;

    public override void Update()
    {
        if (!m_ToRotationEnabled)
            return;

        base.Update();
        var node = m_Parent.Node;
        // Puts back the rotation of the last step, so a turn made by a parent or other code in
        // between does not carry over.
        node.EulerAngles = m_Rotation;

        var angles = node.LocalEulerAngles;
        var arrived = true;
        for (var axis = 0; axis < 3; axis++)
        {
            var target = m_ToRotation[axis];
            // Restates the current angle as the target minus the shortest turn, so the step does
            // not cross the wrap: from 350 to 10 the turn is 20, and the axis moves from -10 up to
            // 10.
            var angle = target - GetAngleDifference(angles[axis], target);
            arrived &= MoveFloat(ref angle, target, ref m_ToRotationTime);
            angles[axis] = angle;
        }
        node.LocalEulerAngles = angles;
        m_Rotation = node.EulerAngles;

        if (arrived)
        {
            m_ToRotationEnabled = false;
            GetFinishMethod()?.Invoke();
        }
    }

    public override bool IsCompleted() => !m_ToRotationEnabled;

    /// <summary>
    /// Brings an angle into 0 to 360: -90 becomes 270 and 450 becomes 90, while 360 stays.
    /// </summary>
    public float ValidateAngle(float angle) =>
        angle switch
        {
            < 0 when m_ValidateRotation => angle % 360 + 360,
            > 360 when m_ValidateRotation => angle % 360,
            _ => angle,
        };

    /// <summary>The signed shortest turn from <paramref name="cur"/> to <paramref name="target"/>.</summary>
    public float GetAngleDifference(float cur, float target) =>
        (ValidateAngle(target) - ValidateAngle(cur)) switch
        {
            > 180 and var turn => turn - 360,
            < -180 and var turn => turn + 360,
            var turn => turn,
        };
}
