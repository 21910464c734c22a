namespace Lumo.Engine.Ui;

/// <summary>The family of tweens that move a node, so that all of them can be found and stopped together.</summary>
public abstract class TweenPositionBase : UiTween;
