namespace Lumo.Engine.Drawing;

/// <summary>Looks along its node's z axis and draws what it sees into a part of the screen, or into a texture.</summary>
/// <remarks>Screen points are pixels from the lower left, viewport points run from 0 to 1, and their z is the distance ahead.</remarks>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float? m_Aspect;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Display.Current.Cameras)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Display.Current.Cameras;

    /// <summary>Half the height of the view in world units, without perspective.</summary>
    [Authored]
    public float Size { get; set; } = 5;

    [Authored]
    public bool Perspective { get; set; }

    /// <summary>Degrees from the bottom of the view to its top, with perspective.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    /// <summary>A camera of higher order draws over one of lower.</summary>
    [Authored]
    public float Order { get; set; }

    [Authored]
    public LayerMask LayerMask { get; set; } = LayerMask.All;

    /// <summary>The part of the screen it draws, in fractions from the lower left.</summary>
    [Authored]
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Whether it first fills its viewport with <see cref="Background"/>.</summary>
    [Authored]
    public bool Clears { get; set; } = true;

    [Authored]
    public Color Background { get; set; } = Color.Black;

    [Authored]
    public PaintTexture? Target { get; set; }

    /// <summary>Width over height; that of <see cref="PixelRect"/> until it is set.</summary>
    public float Aspect
    {
        get => m_Aspect ?? PixelRect.Width / PixelRect.Height;
        set => m_Aspect = value;
    }

    /// <summary>The part of the viewport that lies on the screen, in pixels from the lower left.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target.Exists() ? Target.Size : Screen.Size;
            var min = Vector2.Clamp(Viewport.Min, Vector2.Zero, Vector2.One);
            return Rect.FromMinMax(min * size, Vector2.Clamp(Viewport.Max, min, Vector2.One) * size);
        }
    }

    /// <summary>Half the height of the view; with perspective, at a distance of one.</summary>
    internal float HalfHeight => Perspective ? MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) : Size;

    /// <summary>From the world to points whose x and y, divided by w, run from -1 to 1 across the view.</summary>
    internal Matrix4x4 Projection
    {
        get
        {
            var lens = Matrix4x4.CreateScale(1 / (HalfHeight * Aspect), 1 / HalfHeight, 1);
            if (Perspective)
                (lens.M34, lens.M44) = (1, 0);
            return Matrix4x4.CreateTranslation(-Node.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
                * lens;
        }
    }

    /// <summary>False while its view has no area, when it sees and draws nothing.</summary>
    internal bool HasView => PixelRect is { Width: > 0, Height: > 0 } && float.IsFinite(1 / (HalfHeight * Aspect));

    public override void OnEnable() => Display.Current.Cameras.Add(this);

    public override void OnDisable() => Display.Current.Cameras.Remove(this);

    public void ResetAspect() => m_Aspect = null;

    public Vector3 WorldToViewport(Vector3 world)
    {
        var point = Vector4.Transform(world, Projection);
        return new Vector3(point.X / point.W / 2 + 0.5f, point.Y / point.W / 2 + 0.5f, point.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float half = Perspective ? HalfHeight * point.Z : HalfHeight;
        var ahead = new Vector3((point.X * 2 - 1) * half * Aspect, (point.Y * 2 - 1) * half, point.Z);
        return Node.Position + Vector3.Transform(ahead, Node.Rotation);
    }

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY() * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY() - PixelRect.Min) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreen(Vector3 world) => ViewportToScreen(WorldToViewport(world));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    /// <summary>The line of everything that shows at a screen point.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, 1)) - origin));
    }
}
