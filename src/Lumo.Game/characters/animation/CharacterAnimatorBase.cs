using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>The layers of a character's animator, bottom first.</summary>
public enum CharacterAnimatorLayer
{
    Idle,
    Base,
    Legs,
    Dragging,
    RightArm,
    LeftArm,
    DwarfScaler,
}

/// <summary>The weight change under way on one layer.</summary>
public sealed class AnimationLayerEntity
{
    public Routine? Change { get; set; }
}

/// <summary>Drives a character's animator: its speed, the weights of its layers and the pull of a drag.</summary>
public class CharacterAnimatorBase : InteractableObject
{
    private const float SettleTime = 5;

    private readonly Dictionary<CharacterAnimatorLayer, AnimationLayerEntity> m_Layers = [];

    [Authored]
    protected Animator? m_Animator;
    private bool m_ShouldBeOn;
    private float m_Speed = 1;

    public override void OnEnable() => SetSpeed(m_Speed);

    public override void OnDisable() => StopLayerChanges();

    public override void ResetState()
    {
        base.ResetState();
        StopLayerChanges();
        SetSpeed(1);
    }

    public void SetSpeed(float s)
    {
        m_Speed = s;
        m_Animator?.Speed = s;
    }

    /// <summary>Switching off waits for the end of the next change of a layer's weight.</summary>
    public void EnableAnimator(bool on)
    {
        m_ShouldBeOn = on;
        if (on)
            m_Animator?.Enabled = true;
    }

    public void SetDragPower(Vector2 p)
    {
        m_Animator?.SetFloat("DragPowerHorizontal", p.X);
        m_Animator?.SetFloat("DragPowerVertical", p.Y);
    }

    public void RandUpdate() => m_Animator?.Advance(SettleTime);

    /// <summary>Moves a layer's weight by <paramref name="speed"/> a second; the largest float means at once.</summary>
    public virtual void SetLayerWeight(CharacterAnimatorLayer layer, float weight, float speed)
    {
        if (layer == CharacterAnimatorLayer.Idle || m_Animator == null)
            return;
        if (m_Layers.Remove(layer, out var running))
            StopRoutine(running.Change);
        if (speed == float.MaxValue || !IsRunning)
            m_Animator.SetLayerWeight((int)layer, weight);
        else if (m_Animator.GetLayerWeight((int)layer) != weight)
            m_Layers[layer] = new() { Change = StartRoutine(ChangeWeight(m_Animator, layer, weight, speed)) };
    }

    private IEnumerator<Wait> ChangeWeight(Animator animator, CharacterAnimatorLayer layer, float target, float speed)
    {
        var weight = animator.GetLayerWeight((int)layer);
        while (weight != target)
        {
            weight = Maths.MoveTowards(weight, target, Time.Delta * speed);
            animator.SetLayerWeight((int)layer, weight);
            yield return Wait.Frame;
        }
        m_Layers.Remove(layer);
        if (!m_ShouldBeOn)
            animator.Enabled = false;
    }

    private void StopLayerChanges()
    {
        StopAllRoutines();
        m_Layers.Clear();
    }
}
