/*
 * Decides whether a character's animator runs, from the view, a selector, its own enabled state
 * and a frame countdown. Callbacks and callers change one of these and then call Refresh, which
 * updates the shared set, switches the animator and picks its speed. While the countdown is above
 * zero, Refresh also starts a routine that ends by calling Refresh again.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Foundation;

/// <summary>Runs a character's animator only while it is seen, after a warm-up that lets its pose settle.</summary>
public sealed class OptiCharacterAnimator : InteractableObject
{
    private const float SlowestWarmUp = 10;
    private const float FastestWarmUp = 30;

    /// <summary>Those whose animator runs.</summary>
    public static readonly HashSet<OptiCharacterAnimator> m_Count = [];

    [Authored]
    private CharacterAnimatorBase? m_CAnimator;

    [Authored]
    public Animator? m_Animator;

    [Authored]
    private int m_PrecountValue = 10;
    private bool m_EnabledByVisual;
    private bool m_EnabledBySelector = true;
    private bool m_EnabledByED = true;
    private int m_Precount;

    public override void OnEnable()
    {
        m_EnabledByED = true;
        WarmUp();
    }

    public override void OnDisable()
    {
        m_EnabledByED = false;
        // Cleared before Refresh, which would otherwise start a countdown if the node itself is
        // still active.
        m_Precount = 0;
        Refresh();
    }

    public override void OnDestroy() => m_Count.Remove(this);

    public override void ResetState()
    {
        base.ResetState();
        m_Count.Remove(this);
        EnableInternal(true);
        m_EnabledBySelector = true;
        m_Precount = 0;
        StopAllRoutines();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        WarmUp();
    }

    /// <summary>Switched off, the character still gets a few frames to finish its motion.</summary>
    public void EnableBySelector(bool e)
    {
        m_EnabledBySelector = e;
        if (!e)
            m_Precount = m_PrecountValue;
        Refresh();
    }

    public void EnableByVusuality(bool e)
    {
        m_EnabledByVisual = e;
        Refresh();
    }

    public void Refresh()
    {
        // The countdown stands in for view and selector, but not for being enabled: an unseen
        // character with a count of 10 runs for ten frames, then stops.
        var run = m_EnabledByED && ((m_EnabledByVisual && m_EnabledBySelector) || m_Precount > 0);
        if (run)
            m_Count.Add(this);
        else
            m_Count.Remove(this);
        EnableInternal(run);
        if (m_Precount > 0 && Node.IsActive)
        {
            // Two countdowns at once would take two off the count each frame.
            StopAllRoutines();
            StartRoutine(PrecountMethod());
        }
        if (m_CAnimator.Exists())
            m_CAnimator.SetSpeed(run ? RunningSpeed() : 0);
    }

    /// <summary>
    /// Warming up at speed 10 to 30 packs 100 to 300 frames of motion into ten; a character
    /// switched off by the selector finishes at normal speed.
    /// </summary>
    private float RunningSpeed() => m_Precount > 0 && m_EnabledBySelector ? Rng.Range(SlowestWarmUp, FastestWarmUp) : 1;

    private void WarmUp()
    {
        m_Precount = m_PrecountValue;
        Refresh();
    }

    private void EnableInternal(bool e)
    {
        if (!m_CAnimator.Exists())
            return;
        m_CAnimator.EnableAnimator(e);
        if (!e)
            return;
        // Its enable hook applies the pose and the speed anew.
        m_CAnimator.Enabled = false;
        m_CAnimator.Enabled = true;
    }

    private IEnumerator<Wait> PrecountMethod()
    {
        while (m_Precount > 0)
        {
            m_Precount--;
            yield return Wait.Frame;
        }
        // With the count at zero, this stops an unseen or deselected animator, or drops a running
        // one to speed 1.
        Refresh();
    }
}
