/*
 * Turns and mirrors the spout through SetRotationFlipDirection, which remembers the last two
 * directions and acts only when one changes, so it can be called repeatedly without restarting the
 * tilt; Destruct puts the spout back.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The drag of a jug or a can: its spout turns to what it pours into and tilts.</summary>
public class StandardLiquidDraggingPlacementModel : InputObjForGUIDraggingPlacementModel
{
    private const float PouringTilt = 40;

    private Node? m_RotationObject;
    private int m_RotateDirection;
    private int m_FlipDirection;

    public void SetFlipDirection(int direction)
    {
        if (m_RotationObject is { } spout)
            spout.LocalScale = spout.LocalScale.WithX(MathF.Abs(spout.LocalScale.X) * (direction == 0 ? 1 : direction));
    }

    /// <summary>Each direction is -1, 0 or 1.</summary>
    public void SetRotationFlipDirection(int rotateDirection, int flipDirection, Node spout)
    {
        m_RotationObject = spout;
        if (flipDirection != m_FlipDirection)
        {
            // The Z angle changes sign going from -1 to 0, -1 to 1 or 1 to -1; from 0 to either
            // side, or from 1 to 0, it stays.
            var mirrorsTilt = m_FlipDirection == -1 || (m_FlipDirection != 0 && flipDirection != 0);
            SetFlipDirection(flipDirection);
            m_FlipDirection = flipDirection;
            if (mirrorsTilt)
                spout.LocalEulerAngles *= new Vector3(1, 1, -1);
        }
        if (rotateDirection != m_RotateDirection)
        {
            m_RotateDirection = rotateDirection;
            TweenLocalRotation.Begin(spout, PoseTime, new Vector3(0, 0, rotateDirection * PouringTilt), null);
        }
    }

    public override void Destruct()
    {
        // Directions of 0 unmirror the spout and tween it upright, which needs the node before the
        // field is cleared.
        if (m_RotationObject.Exists())
            SetRotationFlipDirection(0, 0, m_RotationObject);
        m_RotationObject = null;
        base.Destruct();
    }
}
