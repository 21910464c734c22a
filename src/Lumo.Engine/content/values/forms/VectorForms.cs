/*
 * Reads vectors, rotations, rectangles and bounds for ValueReader, one nested form for each type.
 * Every form but BoundsForm takes its lists through Numbers, directly or through a helper, so the
 * length is checked before any element is indexed.
 */
namespace Lumo.Engine.Content;

/// <summary>How vectors, rotations and boxes are written: as lists of numbers.</summary>
internal static class VectorForms
{
    /// <summary>
    /// Both limits are inclusive. Anything but a list fails with the same message, so callers
    /// handle scalars beforehand.
    /// </summary>
    public static float[] Numbers(Doc doc, int least, int most, string shape) =>
        doc.IsList && doc.Items.Count >= least && doc.Items.Count <= most
            ? [.. doc.Items.Select(item => item.Float)]
            : throw doc.Expected(shape);

    /// <summary>Reads two or three numbers; <paramref name="z"/> stands in for a missing third.</summary>
    public static Vector3 Read(Doc doc, float z)
    {
        var numbers = Numbers(doc, 2, 3, "[x, y] or [x, y, z]");
        return new Vector3(numbers[0], numbers[1], numbers.Length > 2 ? numbers[2] : z);
    }

    /// <summary>
    /// A single number turns about Z alone: 90 becomes (0, 0, 90).
    /// </summary>
    public static Vector3 ReadTurn(Doc doc) =>
        doc.IsScalar ? new Vector3(0, 0, doc.Float) : new Vector3(Numbers(doc, 3, 3, "degrees or [x, y, z]"));

    private sealed class Vector2Form : ValueForm<Vector2>
    {
        public override Vector2 Read(Doc doc, ValueReader reader) =>
            doc.IsScalar ? new Vector2(doc.Float) : new Vector2(Numbers(doc, 2, 2, "[x, y]"));
    }

    private sealed class Vector3Form : ValueForm<Vector3>
    {
        /// <summary>
        /// A single number fills all three axes, so 2 gives (2, 2, 2), whereas [2, 2] leaves Z at
        /// 0.
        /// </summary>
        public override Vector3 Read(Doc doc, ValueReader reader) =>
            doc.IsScalar ? new Vector3(doc.Float) : VectorForms.Read(doc, z: 0);
    }

    private sealed class Vector4Form : ValueForm<Vector4>
    {
        public override Vector4 Read(Doc doc, ValueReader reader) =>
            doc.IsScalar ? new Vector4(doc.Float) : new Vector4(Numbers(doc, 4, 4, "[x, y, z, w]"));
    }

    private sealed class RotationForm : ValueForm<Quaternion>
    {
        public override Quaternion Read(Doc doc, ValueReader reader) => Rotations.FromEuler(ReadTurn(doc));
    }

    private sealed class RectForm : ValueForm<Rect>
    {
        public override Rect Read(Doc doc, ValueReader reader)
        {
            var numbers = Numbers(doc, 4, 4, "[x, y, width, height]");
            return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
        }
    }

    private sealed class BoundsForm : ValueForm<Bounds>
    {
        /// <summary>
        /// The centre may be left out and is then zero; the size is required.
        /// </summary>
        public override Bounds Read(Doc doc, ValueReader reader) =>
            Bounds.FromCenter(doc.Allow("center", "size").Get("center", Vector3.Zero), doc.Require("size").As<Vector3>());
    }
}
