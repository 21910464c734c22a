using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>The family of tweens that scale a node.</summary>
public abstract class TweenScaleBase : UiTween;
