using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The anchor of an eye that is out: it circles its centre once every four seconds and leans towards what is dragged.
/// The point to look at is handed to the eye in this node's local scale.
/// </summary>
public class PandoraBigEyeAuto : AdvancedMonoBehaviour_Old
{
    private const float CircleSpeed = 90;
    private const float KeptLean = 0.9f;
    private const float LeanBlend = 0.08f;
    private const float Tiny = 0.00001f;

    [Authored]
    protected Node m_Center = null!;

    /// <summary>How far the anchor leans towards a dragged thing.</summary>
    [Authored]
    protected float m_Distance;

    /// <summary>The circling radius.</summary>
    [Authored]
    protected float m_NormalDistance;

    /// <summary>Which of the dragged things to watch; the last one when there are fewer.</summary>
    [Authored]
    protected int m_PriorityIndex;

    protected Vector2 m_CurNormal;

    protected Vector3 m_Difrection;

    public override void OnStart()
    {
        base.OnStart();
        m_CurNormal = Vectors.Rotate(Vector2.UnitX, Rng.Range(0f, 360f));
    }

    public override void OnStep()
    {
        var turned = Vectors.Rotate(m_CurNormal, CircleSpeed * Time.Delta);
        m_CurNormal = turned.Length() > Tiny ? turned.Normalized() : Vector2.Zero;

        var look = PandoraBigEyeController.FarAway;
        var dragged = RegisterManager.Find<DragObjectsRegistrator>()?.GetObjectsArrayCopy() ?? [];
        var watched =
            dragged.Length == 0 ? null : dragged[Math.Clamp(m_PriorityIndex, 0, dragged.Length - 1)].GetTransform();
        if (watched is null)
            m_Difrection *= KeptLean;
        else
        {
            var toward = watched.Position.XY() - m_Center.Position.XY();
            var g = toward.Length() < Tiny ? Vector2.Zero : toward.Normalized();
            m_Difrection = m_Difrection * (1 - LeanBlend) + new Vector3(g * m_Distance, 0) * LeanBlend;
            look = watched.Position;
        }
        Node.LocalScale = look;
        var center = m_Center.Position;
        var offset = new Vector2(m_Difrection.X, m_Difrection.Y) + m_CurNormal * m_NormalDistance;
        Node.Position = new Vector3(center.X + offset.X, center.Y + offset.Y, center.Z + m_Difrection.Z);
    }
}
