namespace Lumo.Engine;

/// <summary>A flat shape in the world's x-y plane that <see cref="Colliders"/> can find. It never moves anything.</summary>
public abstract class Collider : Component
{
    /// <summary>A point this near the outline counts as on it, so that a ray's hit point lies in what it hit.</summary>
    private protected const float Skin = 1e-4f;

    private List<Collider>? m_FiledIn;

    /// <summary>Where the shape sits in its node's space.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>The world box around the shape, flat at the node's depth.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The corners in the world, good until the next change. A circle has its centre only.</summary>
    public abstract ReadOnlySpan<Vector2> Outline { get; }

    internal virtual float Rounding => 0;

    public override void OnCreate() => FileIn(Colliders.OnLayer(Node.Layer));

    public override void OnDestroy() => FileIn(null);

    public abstract bool Contains(Vector2 point);

    /// <summary>The z of the node's own plane behind a world point: it varies when the node is tilted.</summary>
    public float DepthAt(Vector2 point)
    {
        var origin = Node.Position;
        var normal = Node.Forward;
        if (MathF.Abs(normal.Z) < 1e-6f)
            return origin.Z;
        return origin.Z - (normal.X * (point.X - origin.X) + normal.Y * (point.Y - origin.Y)) / normal.Z;
    }

    internal void FollowLayer()
    {
        if (m_FiledIn is not null)
            FileIn(Colliders.OnLayer(Node.Layer));
    }

    /// <summary>How far a ray that starts outside travels to the outline; infinity when it misses.</summary>
    internal abstract float Cast(Vector2 origin, Vector2 direction);

    /// <summary>The node's pose laid flat. A tilt sets depth only, so each axis keeps its full length.</summary>
    private protected Matrix3x2 FlatPose()
    {
        var world = Node.WorldMatrix;
        var x = Flatten(new Vector3(world.M11, world.M12, world.M13));
        var y = Flatten(new Vector3(world.M21, world.M22, world.M23));
        return Matrix3x2.CreateTranslation(Offset) * new Matrix3x2(x.X, x.Y, y.X, y.Y, world.M41, world.M42);
    }

    private protected Bounds FlatBounds(Vector2 min, Vector2 max) =>
        new(min.WithZ(Node.Position.Z), max.WithZ(Node.Position.Z));

    private void FileIn(List<Collider>? layer)
    {
        m_FiledIn?.Remove(this);
        m_FiledIn = layer;
        layer?.Add(this);
    }

    private static Vector2 Flatten(Vector3 axis) =>
        axis.Z == 0 ? new Vector2(axis.X, axis.Y) : new Vector2(axis.X, axis.Y).Normalized() * axis.Length();
}
