using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>
/// The soft inside of a jelly thing. Every move sets its line root bouncing up and down, and the bounce fades away:
/// a move of two units gives the fullest bounce, which dies down over two seconds.
/// </summary>
public class JellyVerletSystem : DynamicVerletSystem
{
    /// <summary>How much of the bounce a unit of movement adds.</summary>
    private const float AmplitudePerUnit = 0.5f;

    /// <summary>How much of the bounce fades each second.</summary>
    private const float FadePerSecond = 0.5f;

    /// <summary>The node that stretches up and down.</summary>
    [Authored]
    protected Node? m_LineRootTransform;

    /// <summary>How far it stretches at the fullest bounce, as a share of its height.</summary>
    [Authored]
    protected float m_WiggleDistance = 0.1f;

    /// <summary>How fast it bounces, in radians a second.</summary>
    [Authored]
    protected float m_WiggleSpeed = 12;

    /// <summary>How strong the bounce is now, from 0 to 1.</summary>
    protected float m_Amplitude;

    /// <summary>Where in its bounce it is.</summary>
    protected float m_Time;

    public float Amplitude => m_Amplitude;

    /// <summary>False while the body is carried along stiff: in the tray and while shrinking away.</summary>
    public bool IsSoft => m_Active;

    /// <summary>Switches every soft body below a node, those out of sight too.</summary>
    public static void SetAll(Node node, bool active) => SafeRunForSystem(node, system => system.SetActivity(active));

    public override void OnStep()
    {
        base.OnStep();
        if (!m_Active || m_Amplitude <= 0)
            return;
        var delta = Time.Delta;
        m_Time += m_WiggleSpeed * delta;
        m_LineRootTransform?.LocalScale = new Vector3(1, MathF.Sin(m_Time) * m_Amplitude * m_WiggleDistance + 1, 1);
        m_Amplitude = Math.Clamp(m_Amplitude - FadePerSecond * delta, 0, 1);
    }

    public override void ObjectMoved(float distance) =>
        m_Amplitude = Math.Clamp(m_Amplitude + distance * AmplitudePerUnit, 0, 1);
}
