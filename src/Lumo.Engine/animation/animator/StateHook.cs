namespace Lumo.Engine.Animation;

/// <summary>Code that a state names to run when it is entered. One instance serves every animator of the graph.</summary>
public abstract class StateHook
{
    public abstract void OnEnter(Animator animator, int layer);
}
