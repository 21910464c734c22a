using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>The icons that an editor could show beside a node. The running game shows none.</summary>
public static class IconManager
{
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

    public static Texture?[]? labelIcons { get; }

    public static Texture?[]? largeIcons { get; private set; }

    public static void SetIcon(Node node, Texture texture) { }

    public static void SetIcon(Node node, Icon icon) =>
        largeIcons ??= GetTextures("", "", 0, Enum.GetValues<Icon>().Length);

    public static void RemoveIcon(Node node) { }

    public static Texture?[] GetTextures(string baseName, string postFix, int startIndex, int count) =>
        new Texture?[count];
}
