/*
 * Runs one layer's states, with the current one last in the list behind those still fading out.
 * OpenTransition only reports a way out; Enter makes the move, Advance carries weights and clocks
 * on, and LayOn mixes the states into a pose. A fade that interrupts another keeps the older
 * states and restarts the one shared countdown.
 */
namespace Lumo.Engine.Animation;

/// <summary>One layer of one animator: the state it is in, and those it is still fading from.</summary>
internal sealed class LayerPlay(GraphLayer layer)
{
    private readonly List<StatePlay> m_Plays = [new(layer.States[0], 0) { Weight = 1 }];
    private float m_FadeSecondsLeft;

    public GraphLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public StatePlay Current => m_Plays[^1];
    public bool IsFading => m_Plays.Count > 1;

    /// <summary>Whether the current state's hooks have yet to run.</summary>
    public bool JustEntered { get; set; } = true;

    public void Enter(GraphState state, float progress, float fade)
    {
        if (fade <= 0)
            m_Plays.Clear();
        m_Plays.Add(new StatePlay(state, progress) { Weight = fade > 0 ? 0 : 1 });
        m_FadeSecondsLeft = fade;
        JustEntered = true;
    }

    public Transition? OpenTransition(float[] values)
    {
        foreach (var transition in layer.Transitions)
        {
            if (transition.IsOpen(Current.State, Current.Progress, values))
                return transition;
        }
        return null;
    }

    public void Advance(float seconds, float[] values, List<ClipEvent> passed)
    {
        if (IsFading)
            Fade(Math.Abs(seconds));
        // Fading states play on, but only the current one reports events, and only while the layer
        // has weight.
        foreach (var play in m_Plays)
            play.Advance(seconds, values, play == Current && Weight > 0 ? passed : null);
    }

    public void LayOn(Pose pose)
    {
        if (Weight <= 0)
            return;
        foreach (var play in m_Plays)
            play.AddTo(pose);
        pose.Lay(Weight);
    }

    private void Fade(float seconds)
    {
        // Dividing by the time still left keeps the fade even: over 0.4 seconds in steps of 0.1,
        // the new state takes 1/4 of the way to 1 and reaches 0.25, then 1/3 of the rest and
        // reaches 0.5.
        var share = seconds / m_FadeSecondsLeft;
        m_FadeSecondsLeft -= seconds;
        if (m_FadeSecondsLeft <= 0)
            m_Plays.RemoveRange(0, m_Plays.Count - 1);
        foreach (var play in m_Plays)
            play.Weight = Maths.Lerp(play.Weight, play == Current ? 1 : 0, share);
    }
}
