using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>A tween that keeps time and turns nothing until a subclass does.</summary>
public class TweenRotationBase : UiTween
{
    protected override void OnUpdate(float factor, bool isFinished) { }
}
