/*
 * Picks one of two authored fonts, with its material, before the label's text is put in.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;

namespace Lumo.Services;

/// <summary>A map label, which has a font of its own for Russian.</summary>
public sealed class MapLocalizedText : LocalizedText
{
    [Authored]
    private string m_FontStandart = "";

    [Authored]
    private Material? m_FontStandartMat;

    [Authored]
    private string m_FontRussian = "";

    [Authored]
    private Material? m_FontRussianMat;

    public override void Translate_Internal(string t)
    {
        // Goes by the language the text was found in: a label that falls back to English keeps the
        // standard font on a Russian device.
        var russian = FoundLanguage == LanguageManager.Russian;
        m_MeshText?.Font = russian ? m_FontRussian : m_FontStandart;
        m_MeshText?.SharedMaterial = russian ? m_FontRussianMat : m_FontStandartMat;
        base.Translate_Internal(t);
    }
}
