using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Makes its node's tweens play from the start each time the node comes back.</summary>
public sealed class ResetTween : Component
{
    public override void OnDisable()
    {
        foreach (var tween in GetAll<UiTween>())
        {
            tween.Reset();
            tween.Enabled = true;
        }
    }
}
