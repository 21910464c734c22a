using Lumo.Application;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;

namespace Lumo.Objects;

/// <summary>How wide, high, large and turned a thing is shown in the tray.</summary>
public class ObjectToGuiWithVars : ObjectToGUIBase
{
    private const float TrayScale = 0.85f;
    private const float LiesTurnedBelow = 0.9f;
    private const float QuarterTurn = 90;

    [Authored]
    protected float m_SelectionWidth;

    [Authored]
    protected float m_SelectionHeight;

    [Authored]
    protected Vector3 m_SelectionScale = Vector3.One;

    /// <summary>From the thing's pivot to the middle of its art.</summary>
    [Authored]
    protected Vector3 m_SelectionBottom;

    [Authored]
    protected float m_SelectionRotation;

    /// <summary>The art stands on the pivot, so its middle is half its height higher than the offset says.</summary>
    [Authored]
    private bool m_StandsOnPivot;

    private Vector3 Middle => m_SelectionBottom + Vector3.UnitY * (m_StandsOnPivot ? m_SelectionHeight / 2 : 0);

    public override Vector3 GetSelectionScale(bool drag) =>
        m_SelectionScale * TrayScale / (drag ? CameraControll.Instance.GetOrthoFinalScale() : 1);

    public override float GetSelectionWidth() => m_SelectionWidth * GetSelectionScale(false).X + SlotMargin;

    public float GetSelectionWidthWorld() => m_SelectionWidth;

    public float GetSelectionHeight() => m_SelectionHeight * GetSelectionScale(false).X;

    public override Vector3 GetSelectionCenter() =>
        (new Vector3(0, m_SelectionHeight / 2, 0) - Middle)
        * GetSelectionScale(false)
        * Vector3.One.WithX(MirroringBelow());

    public override Vector3 GetSelectionRotation() => new(0, 0, m_SelectionRotation);

    public override void OnPreRender()
    {
        if (!DebugDraw.Enabled)
            return;
        var size = new Vector2(m_SelectionWidth, m_SelectionHeight) * Node.WorldScale.XY();
        var center = Node.Position + Node.WorldScale * Middle;
        DebugDraw.Rect(Rect.FromCenter(center.XY(), size), new Color(0, 1, 1, 1));
    }

    /// <summary>The world bounds of the thing's art, without its particles and lines.</summary>
    public Bounds GetGraphicsBounds() =>
        GetAllInChildren<Renderer>()
            .Where(renderer => renderer is not (LineRenderer or ParticleEmitter))
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));

    /// <summary>Measures the thing, and lays it on its side when it is clearly wider than high.</summary>
    public void AutoFindObjectBounds()
    {
        TurnTo(m_SelectionRotation);
        Measure();
        if (m_SelectionHeight >= LiesTurnedBelow * m_SelectionWidth)
            return;
        (m_SelectionWidth, m_SelectionHeight) = (m_SelectionHeight, m_SelectionWidth);
        TurnTo(QuarterTurn);
    }

    public void AutoFindObjectBoundsNoRot()
    {
        TurnTo(0);
        Measure();
    }

    public void AutoFindObjectBoundsUseRot()
    {
        m_SelectionRotation = Node.LocalEulerAngles.Z;
        Measure();
    }

    /// <summary>Every turned-round dragger in the thing, and in whatever it carries, mirrors its slot once more.</summary>
    private float MirroringBelow() =>
        GetAllInChildren<FlipObjectDragger>().Aggregate(1f, static (sign, dragger) => dragger.GetFlip() ? -sign : sign);

    private void TurnTo(float angle)
    {
        m_SelectionRotation = angle;
        Node.LocalEulerAngles = Node.LocalEulerAngles.WithZ(angle);
    }

    private void Measure()
    {
        var bounds = GetGraphicsBounds();
        m_StandsOnPivot = false;
        m_SelectionBottom = (bounds.Center - Node.Position).WithZ(0);
        (m_SelectionWidth, m_SelectionHeight) = (bounds.Size.X, bounds.Size.Y);
    }
}
