/*
 * Gives animation one way to read and write anything a clip can move, as a Vector4, whatever lies
 * behind it. The static factories pair an owner and a name with two delegates, which Delegated
 * calls on each Read and Write; SpriteProperty derives from the class directly because its values
 * must first be numbered. Values with fewer than four numbers fill the spare lanes on reading and
 * ignore them on writing.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Animation;

/// <summary>Something a clip can move, seen as up to four numbers.</summary>
internal abstract class Property(Entity owner, string name, bool blends)
{
    public Entity Owner => owner;

    /// <summary>Whether there are values in between; if not, the strongest clip has its way.</summary>
    public bool Blends => blends;
    private string Name => name;

    public static Property Position(Node node) =>
        Of(node, "position", () => new(node.LocalPosition, 0), v => node.LocalPosition = v.AsVector3());

    public static Property Scale(Node node) =>
        Of(node, "scale", () => new(node.LocalScale, 0), v => node.LocalScale = v.AsVector3());

    public static Property Active(Node node) =>
        Of(node, "active", () => new(node.ActiveSelf ? 1 : 0), v => node.SetActive(v.X != 0), blends: false);

    public static Property Rotation(Node node)
    {
        // A rotation does not remember whole turns, so the angles last written stand until someone else turns it.
        var angles = Vector3.Zero;
        // Identity matches the zero angles above, so an unturned node reads as 0,0,0 at once and
        // any other rotation is picked up by the first Read.
        var rotation = Quaternion.Identity;
        return Of(node, "rotation", Read, Write);

        Vector4 Read()
        {
            // While the node still holds the rotation last seen, the remembered angles stand:
            // after writing 720 about z this returns 720, where the node's own angles could not
            // tell it from 0.
            if (node.LocalRotation != rotation)
            {
                var turned = node.LocalEulerAngles;
                angles = new(Signed(turned.X), Signed(turned.Y), Signed(turned.Z));
                rotation = node.LocalRotation;
            }
            return new(angles, 0);
        }

        void Write(Vector4 value)
        {
            node.LocalEulerAngles = angles = value.AsVector3();
            // Read back from the node so that the comparison in Read meets exactly what the node
            // stores; otherwise the next Read could take this write for someone else's turn.
            rotation = node.LocalRotation;
        }

        // Brings 350 to -10, so that blending towards 0 takes the short way; 180 itself stays.
        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
    }

    public static Property OfMaterial(Renderer renderer, string name, bool isColor) =>
        isColor
            ? Of(
                renderer,
                name,
                () => renderer.Material.GetColor(name).AsVector4(),
                v => renderer.Material.SetColor(name, ToColor(v))
            )
            : Of(
                renderer,
                name,
                () => new(renderer.Material.GetFloat(name)),
                v => renderer.Material.SetFloat(name, v.X)
            );

    public static Property Of(
        Entity owner,
        string name,
        Func<Vector4> read,
        Action<Vector4> write,
        bool blends = true
    ) => new Delegated(owner, name, read, write, blends);

    public static Color ToColor(Vector4 lanes) => new(lanes.X, lanes.Y, lanes.Z, lanes.W);

    public abstract Vector4 Read();

    public abstract void Write(Vector4 value);

    /// <summary>The number that stands for a value which is not made of numbers.</summary>
    public virtual float NumberOf(object? choice) => throw new NotSupportedException($"{name} holds only numbers.");

    /// <summary>
    /// Resolving a target twice gives two objects, so sameness goes by owner and name, not by
    /// reference.
    /// </summary>
    public bool IsSameAs(Property other) => other.Owner == owner && other.Name == name;

    private sealed class Delegated(Entity owner, string name, Func<Vector4> read, Action<Vector4> write, bool blends)
        : Property(owner, name, blends)
    {
        public override Vector4 Read() => read();

        public override void Write(Vector4 value) => write(value);
    }
}
