using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Lets a clip event change the text that another node shows.</summary>
public sealed class PlayChangeText : Component
{
    [Authored]
    private Node m_Target = null!;

    public void SetText(string text)
    {
        m_Target.Get<WorldText>()?.Text = text;
        m_Target.Get<UiText>()?.Text = text;
    }
}
