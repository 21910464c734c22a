using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>The ship's way to one island: its children are the points, and their x scale is the height there.</summary>
public sealed class MapTrack : AdvancedMonoBehaviour_Old
{
    [Authored]
    public int m_ToProjectIndex;
    private Vector3[] m_Path = [];
    private float[] m_Height = [];
    private float m_Length;

    // The hidden map moors its ship before any track has been active.
    public override void OnConstruct()
    {
        m_Path = [.. Node.Children.Select(point => point.Position)];
        m_Height = [.. Node.Children.Select(point => point.LocalScale.X)];
        m_Length = m_Path.Zip(m_Path.Skip(1), Vector3.Distance).Sum();
    }

    public int GetProjectIndex() => m_ToProjectIndex;

    public float GetLength() => m_Length;

    public Vector3 GetPosition(float l)
    {
        var (from, to, share) = Locate(l);
        return Maths.Lerp(m_Path[from], m_Path[to], share);
    }

    public float GetHeight(float l)
    {
        var (from, to, share) = Locate(l);
        return Maths.Lerp(m_Height[from], m_Height[to], share);
    }

    private (int From, int To, float Share) Locate(float l)
    {
        if (l <= 0)
            return (0, 0, 0);
        var last = m_Path.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var leg = Vector3.Distance(m_Path[i], m_Path[i + 1]);
            if (l <= leg)
                return (i, i + 1, l / leg);
            l -= leg;
        }
        return (last, last, 0);
    }
}
