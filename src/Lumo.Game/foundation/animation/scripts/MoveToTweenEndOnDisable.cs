using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Shows a tween that was cut short at its end when its node comes back.</summary>
public sealed class MoveToTweenEndOnDisable : Component
{
    public override void OnEnable()
    {
        if (Get<UiTween>() is { Enabled: true } tween)
            tween.Sample(1, isFinished: false);
    }
}
