using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>A finely divided patch between four corners, over which a picture bends smoothly.</summary>
public sealed class CreateCube : Component
{
    private const int Divisions = 6;

    private static readonly Vector3[] s_DefaultCorners = [new(0, 0, 0), new(2, 0, 0), new(1, 1, 0), new(0, 1, 0)];
    private static readonly Vector2[] s_CornerUvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>The first four count, so the default corners serve only where content gives none.</summary>
    [Authored]
    private List<Node> m_GroundVertexes = [];

    [Authored]
    private bool m_MiroredTriangle;

    /// <summary>The point a share of the way from a to b; the third point plays no part.</summary>
    public static Vector3 GetPointOnLineWithFactor(Vector3 a, Vector3 b, Vector3 p, float t) =>
        Maths.LerpUnclamped(a, b, t);

    public override void OnStart()
    {
        foreach (var corner in s_DefaultCorners)
            AddPoint(corner, IconManager.LabelIcon.Gray);
        CreateMesh();
    }

    public void CreateMesh()
    {
        var patch = new Mesh
        {
            Vertices = [.. m_GroundVertexes.Take(s_CornerUvs.Length).Select(corner => corner.Position - Node.Position)],
            Uv = s_CornerUvs,
            Triangles = m_MiroredTriangle ? [0, 2, 1, 0, 3, 2] : [3, 1, 0, 3, 2, 1],
        };
        Node.GetOrAdd<MeshRenderer>().Mesh = patch.Subdivided(Divisions).WithNormals();
    }

    private void AddPoint(Vector3 position, IconManager.LabelIcon icon)
    {
        var corner = new Node($"{m_GroundVertexes.Count + 1}", Node) { LocalPosition = position };
        m_GroundVertexes.Add(corner);
        IconManager.SetIcon(corner, icon);
    }
}
