using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Names a packed mesh and the structure it was made from.</summary>
public sealed class SvgCombiner : Component
{
    [Authored]
    public string m_Mesh = "";

    [Authored]
    public string m_Structure = "";

    public void SetInfo(string mesh, string structure) => (m_Mesh, m_Structure) = (mesh, structure);
}

/// <summary>Says which asset a packed picture came from.</summary>
public sealed class SvgCombinerRenderer : Component
{
    public static string Destination = "Intro";

    [Authored]
    public string m_AssetName = "";

    [Authored]
    public int m_AssetId;

    [Authored]
    public string m_GuiId = "";
}

/// <summary>Marks a picture that stands in for a vector shape.</summary>
public sealed class SvgToPngRestoreMark : Component;
