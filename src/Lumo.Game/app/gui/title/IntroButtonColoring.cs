using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Application;

/// <summary>Lets a clip of the title set off the play button's flourish.</summary>
public sealed class IntroButtonColoring : Component
{
    [Authored]
    private ClipPlayer m_ButtonAnimation = null!;

    public void UpdateLastColor() => m_ButtonAnimation.Play();
}
