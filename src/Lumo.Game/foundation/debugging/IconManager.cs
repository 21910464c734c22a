/*
 * Marks a node with a coloured cross in the debug drawing when given a LabelIcon. The overload for
 * Icon only fills the shared largeIcons array with empty slots, and the one for a texture leaves
 * the node as it is.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Marks for nodes that have no picture. Labels show in the debug drawing; the other icons need an editor.</summary>
public static class IconManager
{
    private const float LabelRadius = 0.1f;
    private const float LabelSeconds = 10;

    /// <summary>
    /// Indexed by the number of a LabelIcon, so both must keep the same order: Orange is 5 and
    /// picks the sixth colour, (1, 0.5, 0).
    /// </summary>
    private static readonly Color[] labelIcons =
    [
        Color.Gray,
        Color.Blue,
        Color.Cyan,
        Color.Green,
        Color.Yellow,
        new(1, 0.5f, 0),
        Color.Red,
        Color.Magenta,
    ];

    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public enum Icon
    {
        CircleGray,
        CircleBlue,
        CircleTeal,
        CircleGreen,
        CircleYellow,
        CircleOrange,
        CircleRed,
        CirclePurple,
        DiamondGray,
        DiamondBlue,
        DiamondTeal,
        DiamondGreen,
        DiamondYellow,
        DiamondOrange,
        DiamondRed,
        DiamondPurple,
    }

    public static Texture?[]? largeIcons { get; private set; }

    public static void SetIcon(Node node, Texture texture) { }

    /// <summary>
    /// The first call allocates 16 slots, one for each Icon, and later calls reuse them.
    /// </summary>
    public static void SetIcon(Node node, Icon icon) =>
        largeIcons ??= GetTextures("", "", 0, Enum.GetValues<Icon>().Length);

    /// <summary>
    /// A value outside the enum fails on the array index.
    /// </summary>
    public static void SetIcon(Node node, LabelIcon icon) =>
        DebugDraw.Cross(node.Position, LabelRadius, labelIcons[(int)icon], LabelSeconds);

    public static void RemoveIcon(Node node) { }

    /// <summary>
    /// Only the count matters here, and the slots are all null.
    /// </summary>
    public static Texture?[] GetTextures(string baseName, string postFix, int startIndex, int count) =>
        new Texture?[count];
}
