/*
 * Puts the current language's sprite on the node's image and sprite renderer, whichever it has.
 * Translate runs on enabling and from LanguageManager.ChangeLanguage, and m_CurLanguage lets it
 * skip a language already shown.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>A picture for one language.</summary>
public sealed class SpriteAndLanguage
{
    public string m_Language = "";
    public Sprite? m_Sprite;
}

/// <summary>Shows the picture for the current language, or else its first.</summary>
public class LocalizedSprite : Component
{
    [Authored]
    private List<SpriteAndLanguage> m_Sprites = [];

    private string? m_CurLanguage;
    private UiImage? m_Image;
    private SpriteRenderer? m_SpriteDrawer;

    public override void OnEnable() => Translate();

    public override void OnStart()
    {
        m_Image = Get<UiImage>();
        m_SpriteDrawer = Get<SpriteRenderer>();
        // An earlier Translate may have noted the language while both targets were still null;
        // without forgetting it, the picture would not be set.
        ReTranslate();
    }

    public void AddLanguage(string l, Sprite p) => m_Sprites.Add(new() { m_Language = l, m_Sprite = p });

    /// <summary>
    /// An unlisted language gets the first entry's sprite, and an empty list gives null, which
    /// clears the picture.
    /// </summary>
    public Sprite? GetSprite(string l) =>
        (m_Sprites.Find(entry => entry.m_Language == l) ?? m_Sprites.FirstOrDefault())?.m_Sprite;

    public void ReTranslate()
    {
        m_CurLanguage = null;
        Translate();
    }

    public void Translate()
    {
        if (LanguageManager.Instance.OrNull()?.GetLanguage() is not { } language || language == m_CurLanguage)
            return;
        Translate_Internal(GetSprite(language));
        m_CurLanguage = language;
    }

    public virtual void Translate_Internal(Sprite? p)
    {
        m_Image?.Sprite = p;
        m_Image?.SetNativeSize();
        m_SpriteDrawer?.Sprite = p;
    }
}
