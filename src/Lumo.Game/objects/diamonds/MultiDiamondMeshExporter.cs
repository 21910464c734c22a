using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Objects;

/// <summary>
/// The six diamond palettes of a scene. In play it tells the lights of locks and lamps what colour a diamond shines;
/// when authoring, it colours the cuts below it with each palette and packs every one of them.
/// </summary>
public class MultiDiamondMeshExporter : AdvancedMonoBehaviour_Old
{
    public static MultiDiamondMeshExporter Instance = null!;

    /// <summary>The palette entry that stands for the whole diamond.</summary>
    private const int ShownEntry = 1;

    /// <summary>Entry k colours the part named "p" + (k + 1).</summary>
    private const int PartCount = 6;

    [Authored]
    public Color[] m_ColorsPurple = [];

    [Authored]
    public Color[] m_ColorsGreen = [];

    [Authored]
    public Color[] m_ColorsYellow = [];

    [Authored]
    public Color[] m_ColorsRed = [];

    [Authored]
    public Color[] m_ColorsBlue = [];

    [Authored]
    public Color[] m_ColorsTurq = [];

    public List<Node> m_Diamonds = [];
    public List<Node> m_DiamondCopies = [];
    public List<Color[]> m_Colors = [];
    public List<string> m_ColorNames = [];

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public Color GetColor(Diamond.DiamondColors color) =>
        PaletteOf(color) is { Length: > ShownEntry } palette ? palette[ShownEntry].InBytes() : Color.White;

    private Color[]? PaletteOf(Diamond.DiamondColors color) =>
        color switch
        {
            Diamond.DiamondColors.Purple => m_ColorsPurple,
            Diamond.DiamondColors.Green => m_ColorsGreen,
            Diamond.DiamondColors.Yellow => m_ColorsYellow,
            Diamond.DiamondColors.Red => m_ColorsRed,
            Diamond.DiamondColors.Blue => m_ColorsBlue,
            Diamond.DiamondColors.Turq => m_ColorsTurq,
            _ => null,
        };

    /// <summary>Colours every cut below this node in each palette in turn and packs the copies.</summary>
    public void ExportAll()
    {
        m_Colors = [m_ColorsPurple, m_ColorsGreen, m_ColorsYellow, m_ColorsRed, m_ColorsBlue, m_ColorsTurq];
        m_ColorNames = [.. Enum.GetNames<Diamond.DiamondColors>()];
        m_Diamonds.Clear();
        m_DiamondCopies.Clear();

        m_Diamonds.AddRange(Node.Children);
        Journal.Info("MAIN DIAMONDS COUNT: " + m_Diamonds.Count);

        for (var c = 0; c < m_Colors.Count; c++)
        {
            foreach (var diamond in m_Diamonds)
            {
                for (var k = 1; k <= PartCount; k++)
                    if (diamond.Find("p" + k)?.Get<ShapeRenderer>() is { } part)
                        part.Color = m_Colors[c][k - 1].InBytes();
                var copy = diamond.Copy(Node);
                copy.Name = diamond.Name;
                m_DiamondCopies.Add(copy);
            }
            for (var i = m_DiamondCopies.Count - 1; i >= 0; i--)
            {
                var copy = m_DiamondCopies[i];
                copy.Add<DiamondMeshExporter>().Pack(m_ColorNames[c]);
                copy.DestroyNow();
                m_DiamondCopies.RemoveAt(i);
            }
            Journal.Info("Created " + m_ColorNames[c] + " assets!");
        }
        Journal.Info("Done creating assets");
    }
}
