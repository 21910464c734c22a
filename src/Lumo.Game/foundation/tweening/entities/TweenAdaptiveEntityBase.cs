/*
 * Gives a motion empty steps to override; one that overrides none counts as complete and holds
 * nothing up. The parent must be set before a motion reaches for its node, and New sees to that.
 */
namespace Lumo.Foundation.Utils;

/// <summary>One kind of motion that a <see cref="TweenAdaptive"/> steps.</summary>
public class TweenAdaptiveEntityBase
{
    protected TweenAdaptive m_Parent = null!;

    public virtual void Reset() { }

    public virtual void Update() { }

    public virtual void OnFirstFrameAfterGo() { }

    public virtual void RunUpdateMethod() { }

    public virtual void RunStartMethod() { }

    public virtual bool IsCompleted() => true;

    public virtual Action? GetFinishMethod() => null;

    public void SetParent(TweenAdaptive parent) => m_Parent = parent;

    public TweenAdaptive Next() => m_Parent;
}
