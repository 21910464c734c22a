using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Rounds the outline that its children make, by doubling them along a smooth curve.</summary>
public sealed class TransformPolygonRounderEx : Component
{
    private const float Tension = 0.05f;
    private const float Bias = 0.5f;

    /// <summary>How often to round at load, before the polygon on this node is built.</summary>
    [Authored]
    private int m_Rounds;

    public override void OnConstruct()
    {
        for (var i = 0; i < m_Rounds; i++)
            Round();

        // A copy is made with the rounded outline, and must not round it again.
        m_Rounds = 0;
    }

    public void Round()
    {
        Node[] old = [.. Node.Children];
        var corners = Array.ConvertAll(old, corner => corner.Position);
        foreach (var corner in old)
            corner.DestroyNow();
        for (var i = 0; i < corners.Length; i++)
        {
            Vector3[] span =
            [
                .. Enumerable.Range(i - 1 + corners.Length, 4).Select(at => corners[at % corners.Length]),
            ];
            new Node($"{2 * i}", Node).Position = corners[i];
            new Node($"{2 * i + 1}", Node).Position = Hermite.Hermite3D(span, 0, 0.5f, Tension, Bias);
        }
    }
}
