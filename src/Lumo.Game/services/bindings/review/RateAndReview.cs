using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The parts of a panel that asks for a rating. Content binds its buttons; it does nothing by itself.</summary>
public sealed class RateAndReview : Component
{
    [Authored]
    public TweenTextColor? m_Fader;

    [Authored]
    public Node? m_Panel;

    [Authored]
    public UiButton? m_YesButton;

    [Authored]
    public UiButton? m_NoButton;

    [Authored]
    public UiButton? m_NeverButton;

    [Authored]
    public UiText? m_DynamicText;

    public string m_RateAndroidURL => ServiceSettings.Current.StorePage;
}
