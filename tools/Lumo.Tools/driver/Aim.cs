using Lumo.Engine;

namespace Lumo.Tools;

/// <summary>Finds the pixel that a player would touch.</summary>
internal static class Aim
{
    private const float ViewHeight = 10;

    public static Vector2 At(Node node) => At(node.Position);

    public static Vector2 At(Vector3 world) => Screen.Size / 2 + world.XY() * (Screen.Height / ViewHeight);
}
