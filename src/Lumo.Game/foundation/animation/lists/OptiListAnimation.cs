using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Foundation;

/// <summary>A note of one clip that an <see cref="OptiListAnimation"/> is meant to play.</summary>
public sealed class OptiListAnimationClip
{
    public string ClipName = "";
    public string ClipGUID = "";
    public Clip? Clip;
}

/// <summary>Fades from one named clip to the next, loading each from its folder when it is first asked for.</summary>
public sealed class OptiListAnimation : Utils.OptiAnimationBase
{
    private const float FadeTime = 0.4f;

    private readonly Dictionary<string, Clip> m_Cache = [];

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private string m_InitialAnimation = "";

    [Authored]
    private string m_FolderName = "";

    [Authored]
    private OptiListAnimationClip[] m_Animations = [];
    private ClipCopies? m_Clips;

    /// <summary>The node's own player, unless another is named.</summary>
    public ClipPlayer Player => m_Animation ??= Require<ClipPlayer>();

    private ClipCopies Clips => m_Clips ??= new ClipCopies(Player);

    public override void OnCreate()
    {
        if (!string.IsNullOrEmpty(m_InitialAnimation))
            Play(m_InitialAnimation);
    }

    public override void OnEnable()
    {
        StopAllRoutines();
        if (Clips.Restart())
            StartRoutine(UpdateMethod());
    }

    public override void OnDisable() => Player.Enabled = false;

    public Clip? GetClip(string clipName)
    {
        if (m_Cache.TryGetValue(clipName, out var known))
            return known;
        var clip = Assets.TryLoad<OptiListAnimationBrefab>($"Animations/{m_FolderName}/{clipName}")?.Clip;
        return clip == null ? null : m_Cache[clipName] = clip;
    }

    public void Play(string clipName)
    {
        if (GetClip(clipName) is not { } clip)
            return;
        Clips.FadeTo(clip, clipName, FadeTime, dropEarlier: !Node.IsActive);
        StopAllRoutines();
        StartRoutine(UpdateMethod());
    }

    private IEnumerator<Wait> UpdateMethod() => Clips.Tidy();
}
