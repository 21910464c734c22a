using Lumo.Engine;

namespace Lumo.Services;

/// <summary>A text that moves a little when it is Arabic, whose letters hang lower.</summary>
public sealed class LocalizedTextArabicUp : LocalizedText
{
    [Authored]
    private Vector3 m_Displacement;

    private Vector3 m_Position;

    public override void OnCreate()
    {
        m_Position = Node.LocalPosition;
        base.OnCreate();
    }

    public override void Translate()
    {
        if (FoundLanguage is { } language)
            Node.LocalPosition = language == LanguageManager.Arabic ? m_Position + m_Displacement : m_Position;
        base.Translate();
    }
}
