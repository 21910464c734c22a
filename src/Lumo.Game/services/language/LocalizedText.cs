using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>Takes the text written on its node as a key, and shows what that stands for.</summary>
public class LocalizedText : Component
{
    private string m_TextKey = "";
    private string? m_CurLanguage;
    private UiText? m_Text;

    protected WorldText? m_MeshText { get; private set; }

    /// <summary>The language that the key's text is found in; null without a manager.</summary>
    protected string? FoundLanguage => Look()?.Language;

    public override void OnCreate()
    {
        m_Text = Get<UiText>();
        m_MeshText = Get<WorldText>();
        ReTranslate();
    }

    public override void OnEnable() => Translate();

    /// <summary>Takes the present text as the new key.</summary>
    public void ReTranslate()
    {
        m_TextKey = m_MeshText?.Text ?? m_Text?.Text ?? "";
        m_CurLanguage = null;
        Translate();
    }

    public virtual void Translate()
    {
        if (Look() is not var (text, language) || language == m_CurLanguage)
            return;
        Translate_Internal(text);
        m_CurLanguage = language;
    }

    public virtual void Translate_Internal(string t)
    {
        m_Text?.Text = t;
        m_MeshText?.Text = t;
    }

    private (string Text, string Language)? Look() =>
        LanguageManager.Instance.Exists()
            ? (LanguageManager.Instance.GetTextValue(m_TextKey, out var language), language)
            : null;
}
