namespace Lumo.Engine.Drawing;

/// <summary>Triangles with a colour and texture coordinates at each vertex, drawn in the order listed.</summary>
/// <remarks>Arrays are kept, not copied: after changing vertices or triangles in place, set them again.</remarks>
public sealed class Mesh : Asset
{
    private Vector3[] m_Vertices = [];
    private int[] m_Triangles = [];
    private bool[]? m_OuterEdges;

    [Authored]
    public Vector3[] Vertices
    {
        get => m_Vertices;
        set
        {
            m_Vertices = value;
            Bounds = value.Length == 0 ? default : Bounds.Around(value);
        }
    }

    /// <summary>Three vertex indices to a triangle.</summary>
    [Authored]
    public int[] Triangles
    {
        get => m_Triangles;
        set
        {
            m_Triangles = value;
            m_OuterEdges = null;
        }
    }

    /// <summary>One to a vertex, or none for white.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    [Authored]
    public Vector2[] Uv { get; set; } = [];
    public Vector2[] Uv2 { get; set; } = [];
    public Vector2[] Uv3 { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>The texture shown when the material has none.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Whether the outline fades over a pixel. Switch it off where see-through meshes abut.</summary>
    [Authored]
    public bool SmoothEdges { get; set; } = true;

    public Bounds Bounds { get; private set; }

    /// <summary>For each entry of <see cref="Triangles"/>, whether no other triangle shares the edge that starts there.</summary>
    internal bool[] OuterEdges => m_OuterEdges ??= FindOuterEdges();

    /// <summary>A rectangle cut into cells, with texture coordinates from 0 to 1 across it.</summary>
    public static Mesh Grid(Rect area, int columns = 1, int rows = 1)
    {
        var uv = new Vector2[(columns + 1) * (rows + 1)];
        var triangles = new List<int>();
        for (int i = 0; i < uv.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            uv[i] = new Vector2((float)column / columns, (float)row / rows);
            int above = i + columns + 1;
            if (column < columns && row < rows)
                triangles.AddRange(i, above, above + 1, i, above + 1, i + 1);
        }
        return new Mesh
        {
            Vertices = Array.ConvertAll(
                uv,
                at => new Vector3(area.X + at.X * area.Width, area.Y + at.Y * area.Height, 0)
            ),
            Uv = uv,
            Triangles = [.. triangles],
        };
    }

    public Mesh Copy() =>
        new()
        {
            Name = Name,
            Vertices = [.. Vertices],
            Triangles = [.. Triangles],
            Colors = [.. Colors],
            Uv = [.. Uv],
            Uv2 = [.. Uv2],
            Uv3 = [.. Uv3],
            Normals = [.. Normals],
            Texture = Texture,
            SmoothEdges = SmoothEdges,
        };

    public void Clear()
    {
        Triangles = [];
        Vertices = Normals = [];
        Colors = [];
        Uv = Uv2 = Uv3 = [];
    }

    /// <summary>Merges another mesh in, moved by a matrix, to be drawn over what is there.</summary>
    public void Append(Mesh other, Matrix4x4 placement)
    {
        int count = Vertices.Length,
            added = other.Vertices.Length;
        T[] Join<T>(T[] own, T[] others, T missing) =>
            own.Length + others.Length == 0
                ? []
                :
                [
                    .. own,
                    .. Enumerable.Repeat(missing, count - own.Length),
                    .. others,
                    .. Enumerable.Repeat(missing, added - others.Length),
                ];

        Colors = Join(Colors, other.Colors, Color.White);
        Uv = Join(Uv, other.Uv, default);
        Uv2 = Join(Uv2, other.Uv2, default);
        Uv3 = Join(Uv3, other.Uv3, default);
        Normals = Join(
            Normals,
            Array.ConvertAll(other.Normals, normal => Vector3.TransformNormal(normal, placement)),
            default
        );
        Triangles = [.. Triangles, .. other.Triangles.Select(index => index + count)];
        Vertices = [.. Vertices, .. other.Vertices.Select(vertex => Vector3.Transform(vertex, placement))];
    }

    /// <summary>The shape and its texture coordinates, with every edge cut into equal pieces.</summary>
    public Mesh Subdivided(int pieces)
    {
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];

        // Keyed by how much of each original vertex it holds, so that neighbours share the vertices on their edge.
        Dictionary<((int, int), (int, int), (int, int)), int> made = [];
        for (int first = 0; first + 2 < Triangles.Length; first += 3)
        for (int i = 0; i < pieces; i++)
        for (int j = 0; i + j < pieces; j++)
        {
            triangles.AddRange(At(first, i, j), At(first, i + 1, j), At(first, i, j + 1));
            if (i + j < pieces - 1)
                triangles.AddRange(At(first, i + 1, j), At(first, i + 1, j + 1), At(first, i, j + 1));
        }
        return new Mesh
        {
            Vertices = [.. vertices],
            Uv = [.. uvs],
            Triangles = [.. triangles],
            Texture = Texture,
        };

        int At(int first, int second, int third)
        {
            int[] weights = [pieces - second - third, second, third];
            var shares = weights
                .Select((weight, k) => (Index: weight == 0 ? 0 : Triangles[first + k], Weight: weight))
                .Order()
                .ToArray();
            if (made.TryAdd((shares[0], shares[1], shares[2]), vertices.Count))
            {
                vertices.Add(
                    shares.Aggregate(Vector3.Zero, (sum, share) => sum + Vertices[share.Index] * share.Weight) / pieces
                );
                if (Uv.Length > 0)
                    uvs.Add(
                        shares.Aggregate(Vector2.Zero, (sum, share) => sum + Uv[share.Index] * share.Weight) / pieces
                    );
            }
            return made[(shares[0], shares[1], shares[2])];
        }
    }

    private bool[] FindOuterEdges()
    {
        var outer = new bool[m_Triangles.Length];
        var firstUse = new Dictionary<(int, int), int>();
        for (int i = 0; i < outer.Length; i++)
        {
            int a = m_Triangles[i],
                b = m_Triangles[i - i % 3 + (i + 1) % 3];
            var edge = (Math.Min(a, b), Math.Max(a, b));
            outer[i] = firstUse.TryAdd(edge, i);
            outer[firstUse[edge]] = outer[i];
        }
        return outer;
    }
}
