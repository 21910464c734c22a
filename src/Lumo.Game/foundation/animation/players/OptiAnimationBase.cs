namespace Lumo.Foundation;

/// <summary>The base of the clip-playing components that keep their routines by key.</summary>
public class OptiAnimationBase : CoroutineMonoBehaviourOld;
