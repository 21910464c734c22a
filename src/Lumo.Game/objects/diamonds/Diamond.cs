using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Objects;

/// <summary>What a diamond keeps: its cut, its colour and its size.</summary>
public class DiamondMicroSaveData : StateMicroSaveData
{
    public int Shape;
    public int Color;
    public int Size;
}

/// <summary>
/// The gem the world trades in. Its look is one of the drawings under <c>DiamondShapes/</c>, chosen by cut and colour,
/// and carried by <see cref="m_Scale" />, whose size is the diamond's size.
/// </summary>
public class Diamond : InteractableObject
{
    public enum DiamondColors
    {
        Purple = 0,
        Green = 1,
        Yellow = 2,
        Red = 3,
        Blue = 4,
        Turq = 5,
    }

    public enum DiamondSize
    {
        Small = 0,
        Normal = 1,
        Big = 2,
    }

    /// <summary>How many cuts there are, numbered from 1.</summary>
    public static int Size_Count = 10;

    public const string ShapesFolder = "DiamondShapes/Diamond_";

    /// <summary>Draws out of a million, so that the colours and sizes come out evenly.</summary>
    private const int Draws = 1000000;

    [Authored]
    protected float m_InitialScale = 1;

    [Authored]
    protected int m_DiamondShape = 1;

    [Authored]
    protected DiamondColors m_DiamondColor;

    [Authored]
    protected DiamondSize m_DiamondSize = DiamondSize.Normal;

    [Authored]
    protected Node m_Scale = null!;

    [Authored]
    protected Node? m_Shape;

    public int GetShape() => m_DiamondShape;

    public DiamondColors GetColor() => m_DiamondColor;

    public DiamondSize GetSize() => m_DiamondSize;

    public Color GetColorStruct() => ColorOf(m_DiamondColor);

    public static Color ColorOf(DiamondColors color) =>
        color switch
        {
            DiamondColors.Purple => Bytes(255, 113, 248),
            DiamondColors.Green => Bytes(188, 255, 28),
            DiamondColors.Yellow => Bytes(255, 238, 28),
            DiamondColors.Red => Bytes(255, 117, 79),
            DiamondColors.Blue => Bytes(47, 226, 255),
            DiamondColors.Turq => Bytes(40, 255, 215),
            _ => Color.White,
        };

    /// <summary>The template of a cut and colour; colours outside the six give a path that names none.</summary>
    public static string VisualPath(int shape, DiamondColors color) => $"{ShapesFolder}{shape}_{color}";

    /// <summary>Puts on the look of a cut and colour. A cut out of range is brought to the nearest one.</summary>
    public void CreateDiamond(int shape, DiamondColors color)
    {
        m_DiamondShape = Math.Clamp(shape, 1, Size_Count);
        m_DiamondColor = color;
        if (m_Shape.Exists())
            m_Shape.DestroyNow();
        m_Shape = null;

        var path = VisualPath(m_DiamondShape, m_DiamondColor);
        if (Assets.TryLoad<Node>(path) is { } template)
            m_Shape = template.Copy(m_Scale);
        else
            Journal.Warning($"{Node.Path}: there is no diamond drawing {path}; it keeps its cut and colour unseen");
    }

    public void ChangeSize(DiamondSize size)
    {
        m_DiamondSize = size;
        float? factor = size switch
        {
            DiamondSize.Small => 0.75f,
            DiamondSize.Normal => 1,
            DiamondSize.Big => 1.5f,
            _ => null,
        };
        if (factor is { } scale)
            m_Scale.LocalScale = Vector3.One * (scale * m_InitialScale);
    }

    /// <summary>Builds the look again from the cut, colour and size it holds.</summary>
    public void CreateVisualization()
    {
        CreateDiamond(m_DiamondShape, m_DiamondColor);
        ChangeSize(m_DiamondSize);
    }

    /// <summary>A colour, then a cut, then a size, each by chance; every place that hands out diamonds draws so.</summary>
    public void CreateRandomDiamond()
    {
        var colors = Enum.GetValues<DiamondColors>();
        var color = colors[Rng.Range(0, Draws) % colors.Length];
        CreateDiamond(Rng.Range(1, Size_Count + 1), color);
        var sizes = Enum.GetValues<DiamondSize>();
        ChangeSize(sizes[Rng.Range(0, Draws) % sizes.Length]);
    }

    public override StateMicroSaveData? GetState() =>
        new DiamondMicroSaveData
        {
            Shape = m_DiamondShape,
            Color = (int)m_DiamondColor,
            Size = (int)m_DiamondSize,
        };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not DiamondMicroSaveData saved)
            return;
        m_DiamondShape = saved.Shape;
        m_DiamondColor = (DiamondColors)saved.Color;
        m_DiamondSize = (DiamondSize)saved.Size;
        CreateDiamond(saved.Shape, (DiamondColors)saved.Color);
        ChangeSize((DiamondSize)saved.Size);
    }

    private static Color Bytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f, 1);
}
