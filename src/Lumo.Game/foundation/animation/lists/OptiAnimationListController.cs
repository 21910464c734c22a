/*
 * Plays clips by name on one player. Play looks the name up among the node's OptiAnimationListClip
 * components, gets the clip from the match and hands it to ClipCopies to fade in. A tidying
 * routine under a single key follows each fade, and is started again on enabling when Restart
 * returns true.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Foundation;

/// <summary>Fades between the clips that the <see cref="OptiAnimationListClip"/>s on its node list.</summary>
public sealed class OptiAnimationListController : OptiAnimationBase
{
    private const string TidyKey = "UpdateMethod";
    private const float InitialFadeTime = 0.1f;

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private string m_InitialAnimation = "";
    private ClipCopies? m_Clips;
    private string m_LastClipName = "";

    /// <summary>The node's own player, unless another is named.</summary>
    public ClipPlayer Player => m_Animation ??= Require<ClipPlayer>();

    private ClipCopies Clips => m_Clips ??= new ClipCopies(Player);

    public override void OnCreate()
    {
        if (!string.IsNullOrEmpty(m_InitialAnimation))
            Play(m_InitialAnimation, InitialFadeTime);
    }

    public override void OnEnable()
    {
        StopAllCoroutines();
        if (Clips.Restart())
            StartCoroutine(TidyKey, Clips.Tidy());
    }

    public override void OnDisable() => Player.Enabled = false;

    /// <summary>
    /// The match is exact, letter case included, and gives null when no listed name fits.
    /// </summary>
    public OptiAnimationListClip? GetClip(string clipName) =>
        GetAll<OptiAnimationListClip>().Find(listed => listed.m_ClipName == clipName);

    public string GetCurClipName() => m_LastClipName;

    /// <summary>
    /// Gives 0 both for an unknown name and for a listed one whose clip can't be found.
    /// </summary>
    public float GetLength(string n) => GetClip(n)?.GetClip()?.Length ?? 0;

    public void SetSpeed(float s) => Clips.Newest?.Speed = s;

    public void Play(string clipName, float time)
    {
        // With DoNotDuplicateInSequence set, "a" then "a" plays once, while "a", "b", "a" plays
        // all three.
        if (GetClip(clipName) is not { } listed || (listed.DoNotDuplicateInSequence && m_LastClipName == clipName))
            return;
        if (listed.GetClip() is not { } clip)
            return;
        // Set only once a clip is found, so a failed request leaves the earlier name in place.
        m_LastClipName = clipName;
        Clips.FadeTo(clip, clipName, time, dropEarlier: !Node.IsActive);
        StartCoroutine(TidyKey, Clips.Tidy());
    }

    public void Clear()
    {
        Player.Stop();
        Clips.Clear();
        StopAllCoroutines();
    }

    public void Export(Node source) { }

    public void Restore(Node source) { }
}
