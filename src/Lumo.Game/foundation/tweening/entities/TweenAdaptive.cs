/*
 * Runs a set of motions on one node as a single tween. Callers take the component from Begin, pick
 * motions with New, set their targets and call Go. Each late step then either works off a delay or
 * calls Advance, which prepares the motions once, steps them all and checks for completion. Stop
 * clears the settings but keeps the entity objects for reuse.
 */
using Lumo.Engine;

namespace Lumo.Foundation.Utils;

/// <summary>Moves its node with one entity per kind of motion, and finishes when the last of them has arrived.</summary>
public sealed class TweenAdaptive : Component
{
    private float m_Delay;
    private int m_DelayUpdateFrames;
    private int m_DelayFixedUpdateFrames;
    private Action? m_FinishMethod;
    private Action? m_StartMethod;
    private Action? m_UpdateMethod;
    private bool m_FirstFrameAfterGo;
    private readonly List<TweenAdaptiveEntityBase> m_Entities = [];

    public static TweenAdaptive Begin(Node go) => go.Get<TweenAdaptive>() ?? go.Add<TweenAdaptive>();

    /// <summary>The entity of this kind: as it was left, or fresh on first use.</summary>
    public T New<T>()
        where T : TweenAdaptiveEntityBase, new()
    {
        if (m_Entities.Find(entity => entity.GetType() == typeof(T)) is T existing)
            return existing;

        var made = new T();
        made.SetParent(this);
        made.Reset();
        m_Entities.Add(made);
        return made;
    }

    public TweenAdaptive Delay(float seconds)
    {
        m_Delay = seconds;
        return this;
    }

    public TweenAdaptive DelayUpdateFrames(int frames)
    {
        m_DelayUpdateFrames = frames;
        return this;
    }

    public TweenAdaptive DelayFixedUpdateFrames(int steps)
    {
        m_DelayFixedUpdateFrames = steps;
        return this;
    }

    public TweenAdaptive FinishMethod(Action? callback)
    {
        m_FinishMethod = callback;
        return this;
    }

    public TweenAdaptive StartMethod(Action? callback)
    {
        m_StartMethod = callback;
        return this;
    }

    public TweenAdaptive UpdateMethod(Action? callback)
    {
        m_UpdateMethod = callback;
        return this;
    }

    public TweenAdaptive Go()
    {
        Enabled = true;
        m_FirstFrameAfterGo = true;
        return this;
    }

    public TweenAdaptive Stop()
    {
        Reset();
        Enabled = false;
        return this;
    }

    public void Reset()
    {
        ForEachEntity(entity => entity.Reset());
        m_Delay = 0;
        m_DelayUpdateFrames = m_DelayFixedUpdateFrames = 0;
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
        m_FirstFrameAfterGo = false;
    }

    public override void OnFixedStep()
    {
        if (m_DelayFixedUpdateFrames > 0)
            m_DelayFixedUpdateFrames--;
    }

    public override void OnLateStep()
    {
        // One delay is worked off per call, frames before seconds, and the call that uses up a
        // delay does not advance. With only 2 frames set, the third call is the first to move.
        // Fixed steps count down on their own meanwhile.
        if (m_DelayUpdateFrames > 0)
            m_DelayUpdateFrames--;
        else if (m_Delay > 0)
            m_Delay -= Time.Delta;
        else if (m_DelayFixedUpdateFrames <= 0)
            Advance();
    }

    private void Advance()
    {
        if (m_FirstFrameAfterGo)
        {
            m_FirstFrameAfterGo = false;
            // Entities take up their starting state before any start callback runs, so a callback
            // that moves the node cannot change what they recorded.
            ForEachEntity(entity => entity.OnFirstFrameAfterGo());
            m_StartMethod?.Invoke();
            ForEachEntity(entity => entity.RunStartMethod());
        }

        ForEachEntity(entity => entity.Update());
        m_UpdateMethod?.Invoke();
        ForEachEntity(entity => entity.RunUpdateMethod());

        // An empty list also counts as complete, so a tween without motions finishes on its first
        // advance.
        if (m_Entities.TrueForAll(entity => entity.IsCompleted()))
        {
            // Taken out first because Stop clears it, and called last so that the callback can set
            // up and start a new run without Stop wiping it.
            var finish = m_FinishMethod;
            Stop();
            finish?.Invoke();
        }
    }

    // By index, since a callback may add an entity.
    private void ForEachEntity(Action<TweenAdaptiveEntityBase> visit)
    {
        for (var i = 0; i < m_Entities.Count; i++)
            visit(m_Entities[i]);
    }
}
