/*
 * Poses a hose's gun from its place relative to m_Center while it is held, and shifts the optional
 * rope piece by the gun's distance from m_RopeCenter. ActionDown reports the hold to the
 * VerletSystem, ActionStay works out the pose afresh on each call, and ActionUp tweens gun and
 * rope back to rest and ends the hold under the same Hash.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A hose's nozzle picture: it turns toward where it is pulled, and settles back when let go.</summary>
public class VikingsWaterGun : InteractableObject
{
    private const float AimTime = 0.2f;
    private const float RestTime = 0.4f;

    [Authored]
    protected Node m_Gun = null!;

    /// <summary>The gun faces away from this point and tilts by its height above it.</summary>
    [Authored]
    protected Node m_Center = null!;

    [Authored]
    protected Node m_RopeCenter = null!;

    [Authored]
    protected Node? m_Rope;

    /// <summary>Degrees of tilt for each unit of height.</summary>
    [Authored]
    protected float m_RotMul = 30;

    [Authored]
    protected float m_RotAdd;

    [Authored]
    protected float m_RopeMul;

    [Authored]
    protected float m_IdleRotation;

    [Authored]
    protected bool m_IdleFlipBack;

    [Authored]
    protected VerletSystem m_System = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_System.UsedController(true, Hash);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var (gun, center) = (m_Gun.Position, m_Center.Position);
        var side = gun.X - center.X >= 0 ? 1 : -1;
        // Tweens left from the last aim or release would go on turning the gun against the new
        // one.
        StopTweens(m_Gun);
        m_Gun.LocalScale = new Vector3(side, 1, 1);
        // With m_RotMul 30 and m_RotAdd 0, a gun 0.5 above the centre tilts to -15 degrees on the
        // right and to 15 on the left, matching the mirrored scale.
        TweenLocalRotation.Begin(
            m_Gun,
            AimTime,
            new Vector3(0, 0, -side * (m_RotAdd + (gun.Y - center.Y) * m_RotMul)),
            null
        );
        if (!m_Rope.Exists())
            return;
        StopTweens(m_Rope);
        var pull = Vector2.Distance(gun.XY(), m_RopeCenter.Position.XY()) * m_RopeMul;
        m_Rope.LocalPosition = new Vector3(pull, 0, 0);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        TweenLocalRotation.Begin(m_Gun, RestTime, new Vector3(0, 0, m_IdleRotation), null);
        // Without the flag the gun keeps the side it was last aimed to.
        if (m_IdleFlipBack)
            m_Gun.LocalScale = new Vector3(-1, 1, 1);
        if (m_Rope.Exists())
            TweenLocalPosition.Begin(m_Rope, RestTime, Vector3.Zero);
        m_System.UsedController(false, Hash);
    }

    private static void StopTweens(Node node)
    {
        foreach (var tween in node.GetAll<UiTween>())
            tween.Enabled = false;
    }
}
