using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>The place's store of kit palettes, dragon fires and the parts that fill a kit's empty places.</summary>
public class DragonHouseManager : AdvancedMonoBehaviour_Old
{
    private const string FireFolder = "DragonFires/";

    public static DragonHouseManager Instance = null!;

    [Authored]
    public Color[] m_MainColor = [];

    [Authored]
    public Color[] m_RandomizatorColor = [];

    /// <summary>A hue shift for each colour, for every palette but the house's.</summary>
    [Authored]
    public float[] m_Hue = [];

    [Authored]
    public Color[] m_DragonColor = [];

    [Authored]
    public Color[] m_DragonColorAlternate = [];

    [Authored]
    public Color[] m_DragonColorAlternate2 = [];

    [Authored]
    public string[] m_FireNames = [];

    [Authored]
    public Node[] m_ColorDragonParts = [];

    [Authored]
    public Node[] m_ShipParts = [];

    [Authored]
    public Node[] m_SnowmanParts = [];

    [Authored]
    public int m_Index;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public Color GetColor(CompositorObjectColorContainerType type, int i) =>
        type switch
        {
            CompositorObjectColorContainerType.HouseColor => m_MainColor[i],
            CompositorObjectColorContainerType.DragonColor => m_DragonColor[i],
            CompositorObjectColorContainerType.DragonColorAlternate => m_DragonColorAlternate[i],
            CompositorObjectColorContainerType.DragonColorAlternate2 => m_DragonColorAlternate2[i],
            _ => m_RandomizatorColor[i],
        };

    public float GetHouseHueDif(CompositorObjectColorContainerType type, int i) =>
        type == CompositorObjectColorContainerType.HouseColor ? 0 : m_Hue[i];

    public int GetHouseColorsCount() => m_MainColor.Length;

    public int GetDragonsColorsCount() => m_DragonColor.Length;

    /// <summary>The template of a dragon's fire of this number, or null when there is none.</summary>
    public Node? GetDragonFireSource(int index) => Assets.TryLoad<Node>(FireFolder + m_FireNames[index]);

    public Node? GetShipTemplate(int type) => FirstOfType(m_ShipParts, type);

    public Node? GetSnowmanTemplate(int type) => FirstOfType(m_SnowmanParts, type);

    public Node? GetColorDragonTemplate(DragonViewType type) => FirstOfType(m_ColorDragonParts, (int)type);

    public Node[] GetColorDragonTemplates() => m_ColorDragonParts;

    private static Node? FirstOfType(Node[] parts, int type) =>
        Array.Find(parts, part => part.Exists() && part.Get<CompositorObjectTypeBase>()?.GetObjectTypeInt() == type);
}
