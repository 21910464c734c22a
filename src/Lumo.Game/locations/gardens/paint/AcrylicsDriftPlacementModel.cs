using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The points a bottle floats through, in order. The array is kept, not copied.</summary>
public class AcrylicsDriftPlacementModelParams(Vector3[] track) : PlacementModelBaseParams
{
    public Vector3[] m_Track = track;
}

/// <summary>A bottle floating along a stream at one unit a second, measured over the ground, until the stream ends.</summary>
public class AcrylicsDriftPlacementModel : PlacementModelBase
{
    public const string WaterWave = "WaterWave";
    private const float GrowTime = 1;

    /// <summary>Bodies are re-filed in the broadphase only on every so many fixed steps.</summary>
    private const int RefreshSteps = 11;

    private float m_Position;
    private float m_Length;
    private Vector3[] m_Positions = [];
    private float[] m_Lengths = [];

    private Vector3[] Track => ((AcrylicsDriftPlacementModelParams)m_Parameters!).m_Track;

    public override void Construct()
    {
        var node = GetTransform();
        node.SetParent(GravityManager.FloorRootAt(node.Position.XY()), keepWorld: true);
        m_Positions = [.. Track];
        m_Lengths = new float[Math.Max(m_Positions.Length - 1, 0)];
        m_Length = 0;
        for (var i = 0; i < m_Lengths.Length; i++)
        {
            m_Lengths[i] = Vector2.Distance(m_Positions[i].XY(), m_Positions[i + 1].XY());
            m_Length += m_Lengths[i];
        }
        TweenAdaptive.Begin(node).LocalScale(Vector3.One, GrowTime, fastFlips: true).Go();
        SetProcessing(true);
        ShowWave(node, true);
    }

    /// <summary>The point at a distance along the track; past the last segment, the last point.</summary>
    public Vector3 GetPosition(float p)
    {
        p = Math.Clamp(p, 0, m_Length);
        var start = 0f;
        for (var i = 0; i < m_Lengths.Length; i++)
        {
            if (p < start + m_Lengths[i])
            {
                var t = (p - start) / m_Lengths[i];
                return m_Positions[i] * (1 - t) + m_Positions[i + 1] * t;
            }
            start += m_Lengths[i];
        }
        return m_Positions[^1];
    }

    public override void Update()
    {
        m_Position += Time.Delta;
        GetTransform().Position = GetPosition(m_Position);
        if (m_Position >= m_Length)
            Finalizing();
    }

    public override void FixedUpdate()
    {
        if (AdvancedTime.Instance.m_FixedFrame % RefreshSteps != 0)
            return;
        foreach (var body in GetTransform().GetAllInChildren<PhysicsBody>())
            body.Refresh();
    }

    /// <summary>Puts the bottle at the end of the stream and lets it bob there.</summary>
    public PlacementModelBase? Finalizing()
    {
        GetTransform().Position = Track[^1];
        return m_Parent.CreatePlacementModel(AcrylicsBehaviourModel.DriftIdle);
    }

    /// <summary>
    /// Ends the float at once, as a save does: the bottle also comes to its full size at once, or a bottle saved while
    /// it grew out of the spout would keep that size for good.
    /// </summary>
    public override void InstantFinalization()
    {
        var node = GetTransform();
        TweenAdaptive.Begin(node).Stop();
        node.LocalScale = Vector3.One;
        Finalizing()?.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        ShowWave(GetTransform(), false);
        SetProcessing(false);
    }

    internal static void ShowWave(Node bottle, bool show)
    {
        foreach (var child in bottle.Children)
        {
            if (child.Name == WaterWave)
                child.SetActive(show);
        }
    }
}
