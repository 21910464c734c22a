namespace Lumo.Engine.Drawing;

/// <summary>Shows a mesh that bends with bones. Each vertex follows the two bones nearest to it in the authored pose.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>For each bone, from the renderer's space to the bone's in the authored pose; a copy keeps them.</summary>
    [Authored]
    private Matrix4x4[] m_BindPoses = [];

    private Vector3[]? m_WeighedVertices;
    private Influence[] m_Influences = [];
    private Vector3[] m_Posed = [];

    [Authored]
    public Node[] Bones { get; set; } = [];

    public override Bounds Bounds => Pose() is [_, ..] posed ? Bounds.Around(posed) : base.Bounds;

    public override float Depth => Node.Position.Z;

    public override void OnConstruct()
    {
        if (m_BindPoses.Length != Bones.Length)
            Bind();
    }

    /// <summary>Takes the bones' present pose as the one in which the mesh is unbent.</summary>
    public void Bind()
    {
        m_BindPoses = Array.ConvertAll(Bones, BindPose);
        m_WeighedVertices = null;
    }

    public override void Draw(Painter painter)
    {
        if (SharedMesh.Exists())
            Draw(painter, SharedMesh, Pose(), Matrix4x4.Identity);
    }

    /// <summary>The vertices in the world, as the bones now stand.</summary>
    public ReadOnlySpan<Vector3> Pose()
    {
        if (!SharedMesh.Exists())
            return [];
        if (m_BindPoses.Length != Bones.Length)
            Bind();
        var vertices = SharedMesh.Vertices;
        if (m_WeighedVertices != vertices)
        {
            m_WeighedVertices = vertices;
            m_Influences = Array.ConvertAll(vertices, Weigh);
            m_Posed = new Vector3[vertices.Length];
        }

        Span<Matrix4x4> skin = stackalloc Matrix4x4[Math.Max(Bones.Length, 1)];
        skin.Fill(Node.WorldMatrix);
        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Exists())
                skin[i] = m_BindPoses[i] * Bones[i].WorldMatrix;
        }
        for (int i = 0; i < vertices.Length; i++)
        {
            var (first, second, share) = m_Influences[i];
            m_Posed[i] = Vector3.Lerp(
                Vector3.Transform(vertices[i], skin[first]),
                Vector3.Transform(vertices[i], skin[second]),
                share
            );
        }
        return m_Posed;
    }

    /// <summary>Measured within the rig, so that it holds while the whole thing is scaled to nothing.</summary>
    private Matrix4x4 BindPose(Node bone)
    {
        Node? rig = Node;
        while (rig != null && !bone.IsUnder(rig))
            rig = rig.Parent;
        return Matrix4x4.Invert(Within(rig, bone), out var toBone) ? Within(rig, Node) * toBone : Matrix4x4.Identity;
    }

    private static Matrix4x4 Within(Node? rig, Node? node) =>
        node == rig || node == null
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition)
                * Within(rig, node.Parent);

    private Influence Weigh(Vector3 vertex)
    {
        if (Bones.Length < 2)
            return default;
        var nearest = m_BindPoses
            .Select(
                (pose, bone) =>
                    (Bone: bone, At: Matrix4x4.Invert(pose, out var back) ? back.Translation.AsVector2() : default)
            )
            .OrderBy(joint => Vector2.DistanceSquared(joint.At, vertex.AsVector2()))
            .ToArray();
        var along = nearest[1].At - nearest[0].At;
        float share =
            along == Vector2.Zero ? 0 : Vector2.Dot(vertex.AsVector2() - nearest[0].At, along) / along.LengthSquared();
        return new Influence(nearest[0].Bone, nearest[1].Bone, Math.Clamp(share, 0, 1));
    }

    private readonly record struct Influence(int First, int Second, float ShareOfSecond);
}
