using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>The title in snow, with a second button that goes straight to the Christmas market.</summary>
public sealed class IntroXmas2021 : Intro
{
    [Authored]
    private UiButton m_XmasButton = null!;

    public override void OnCreate()
    {
        base.OnCreate();
        m_XmasButton.Clicked.AddListener(OnXmas);
    }

    public void OnXmas()
    {
        Click();
        State?.XmasJump();
    }
}
