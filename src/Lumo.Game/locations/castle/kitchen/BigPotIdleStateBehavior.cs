using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>Back at rest, the soup pot forgets the face it last pulled.</summary>
public sealed class BigPotIdleStateBehavior : StateHook
{
    public override void OnEnter(Animator animator, int layer) => animator.SetInt(BigPotSnapperHolder.Crazy, -1);
}
