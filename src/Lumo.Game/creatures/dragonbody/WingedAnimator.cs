using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

/// <summary>The body pose and the wing clip that one pose name stands for.</summary>
public readonly record struct WingedPose(string Body, string Wings, float Fade);

/// <summary>
/// A creature whose wings have a player of their own: each pose it knows sets the body through the pose flags and
/// cross-fades the wings to go with it. Names it does not know change nothing.
/// </summary>
public abstract class WingedAnimator : HorseAnimator
{
    private const float ReapplyFade = 0.4f;

    [Authored]
    protected ClipPlayer? m_AltAnimation;

    protected string m_LastAnimationNameAlt = "";

    protected abstract IReadOnlyDictionary<string, WingedPose> Poses { get; }

    public string GetLastAltAnimation() => m_LastAnimationNameAlt;

    public override void OnEnable()
    {
        var wings = m_LastAnimationNameAlt;
        base.OnEnable();
        SetAltAnimation(wings, ReapplyFade);
    }

    public override void SetMainAnimation(string animation)
    {
        if (string.IsNullOrEmpty(animation) || !Poses.TryGetValue(animation, out var pose))
            return;
        base.SetMainAnimation(pose.Body);
        SetAltAnimation(pose.Wings, pose.Fade);
    }

    public virtual void SetAltAnimation(string a, float time)
    {
        m_LastAnimationNameAlt = a;
        if (a.Length > 0)
            m_AltAnimation?.CrossFade(a, time);
    }
}

/// <summary>The den dragon's poses: it lies down to sleep and to rest on its spot, each with wings of their own.</summary>
public class DragonAnimator : WingedAnimator
{
    private static readonly Dictionary<string, WingedPose> s_Poses = new()
    {
        ["Fly"] = new("Fly", "WingsFly", 0.6f),
        ["Idle"] = new("Idle", "WingsIdle", 0.4f),
        ["IdleStatic"] = new("IdleStatic", "WingsIdle", 0.4f),
        ["Dancing"] = new("Dancing", "WingsIdle", 0.4f),
        ["Lay"] = new("Lay", "WingsLay", 0.4f),
        ["Sleep"] = new("Lay", "WingsSleep", 0.4f),
        ["Spot"] = new("Lay", "WingsSpot", 0.4f),
    };

    protected override IReadOnlyDictionary<string, WingedPose> Poses => s_Poses;
}

/// <summary>The griffin's poses: it lies in a pose of its own, and can fold its wings tight while it stands.</summary>
public class GriffinAnimator : WingedAnimator
{
    private static readonly Dictionary<string, WingedPose> s_Poses = new()
    {
        ["Fly"] = new("Fly", "GriffinFly", 0.6f),
        ["Idle"] = new("Idle", "GriffinIdle", 0.4f),
        ["IdleStatic"] = new("IdleStatic", "GriffinIdle", 0.4f),
        ["Dancing"] = new("Dancing", "GriffinIdle", 0.4f),
        ["Lay"] = new("Lay2", "GriffinLay", 0.4f),
        ["Lay2"] = new("Lay2", "GriffinLay", 0.4f),
        ["CompactIdle"] = new("Idle", "GriffinCompactIdle", 0.4f),
    };

    protected override IReadOnlyDictionary<string, WingedPose> Poses => s_Poses;

    /// <summary>A griffin's wings are left alone while they are switched off, in the tray.</summary>
    public override void SetAltAnimation(string a, float time)
    {
        m_LastAnimationNameAlt = a;
        if (a.Length > 0 && m_AltAnimation is { Enabled: true } wings)
            wings.CrossFade(a, time);
    }
}
