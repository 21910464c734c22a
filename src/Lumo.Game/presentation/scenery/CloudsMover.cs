/*
 * Moves each cloud by the shared speed times its own factor, drawn once in Init between 0.7 and
 * 1.2. m_Speeds is matched to m_Renderers by index, so the list must not grow after Init. The
 * marker positions are read once as well.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Drifts clouds sideways, each at its own pace, and wraps them round between two markers.</summary>
public sealed class CloudsMover : AdvancedMonoBehaviourOldWithInit
{
    private const int SlowestPerMille = 700;
    private const int FastestPerMille = 1200;

    /// <summary>Units a second to the left.</summary>
    [Authored]
    private float m_Speed;

    [Authored]
    private List<Renderer> m_Renderers = [];

    [Authored]
    private Node m_L = null!;

    [Authored]
    private Node m_R = null!;
    private Vector3 m_LPosition;
    private Vector3 m_RPosition;
    private float[] m_Speeds = [];

    public override void Init()
    {
        base.Init();
        (m_LPosition, m_RPosition) = (m_L.Position, m_R.Position);
        m_Speeds = [.. m_Renderers.Select(_ => Rng.Range(SlowestPerMille, FastestPerMille) / 1000f)];
    }

    public override void OnStep()
    {
        for (var i = 0; i < m_Renderers.Count; i++)
        {
            var cloud = m_Renderers[i].Node;
            var x = cloud.Position.X - Time.Delta * m_Speed * m_Speeds[i];
            // Half the width lets a cloud centred on its node leave fully before it wraps: with
            // markers at -10 and 10 and a width of 4, it goes from below -12 to 12.
            var half = m_Renderers[i].Bounds.Size.X / 2;
            if (m_Speed > 0 && x + half < m_LPosition.X)
                x = m_RPosition.X + half;
            else if (m_Speed <= 0 && x + half > m_RPosition.X)
                x = m_LPosition.X + half;
            cloud.Position = cloud.Position.WithX(x);
        }
    }
}
