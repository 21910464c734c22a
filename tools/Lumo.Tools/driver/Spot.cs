using Lumo.Engine;

namespace Lumo.Tools;

/// <summary>Where a finger goes: a thing, the name of one, a point of the world or a pixel of the screen.</summary>
public sealed class Spot
{
    private readonly Func<Playthrough, Vector2> m_Locate;

    private Spot(Func<Playthrough, Vector2> locate) => m_Locate = locate;

    public static implicit operator Spot(string name) => new(play => Aim.At(play.Find(name)));

    public static implicit operator Spot(Node node) => new(_ => Aim.At(node));

    public static implicit operator Spot(Component component) => component.Node;

    public static implicit operator Spot(Vector3 world) => new(_ => Aim.At(world));

    public static implicit operator Spot(Vector2 world) => new Vector3(world, 0);

    public static implicit operator Spot((float X, float Y) world) => new Vector3(world.X, world.Y, 0);

    /// <summary>A pixel, counted from the bottom left.</summary>
    public static Spot Pixel(float x, float y) => new(_ => new Vector2(x, y));

    /// <summary>A share of the screen, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Spot View(float x, float y) => new(_ => new Vector2(x, y) * Screen.Size);

    /// <summary>The pixel where it is now.</summary>
    internal Vector2 Locate(Playthrough play) => m_Locate(play);
}
