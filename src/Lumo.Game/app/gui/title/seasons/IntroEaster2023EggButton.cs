using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Application;

/// <summary>A tap on the title's big egg goes straight to the egg hunt.</summary>
public sealed class IntroEaster2023EggButton : Component, IPressable
{
    private bool m_IsUnderDialog;

    public void OnPress() => m_IsUnderDialog = UiEvents.Current is not { IsPointerOverUi: false };

    public void OnRelease()
    {
        if (m_IsUnderDialog)
            return;
        Intro.Click();
        Intro.State?.EasterJump();
    }
}
