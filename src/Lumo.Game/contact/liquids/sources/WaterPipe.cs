/*
 * Works the water from the key frames of a clip instead of from the touch itself. A touch starts
 * the clip and the pump sound; the clip's Enable and Disable keys set m_IsOpen and call the
 * inherited SetPouring, which starts or stops the fill routine overridden here. Nothing of it is
 * saved.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A pump. A touch works it once, and its clip starts and stops the water.</summary>
public class WaterPipe : WaterStream
{
    private const float LevelsPerSecond = 700;

    [Authored]
    private ClipPlayer m_PourAnimation = null!;

    [Authored]
    private SnapperHolder m_Snapper = null!;

    [Authored]
    public string m_IdleAnimation = "";

    [Authored]
    public string m_FlowAnimation = "";

    public override void OnEnable()
    {
        m_PourAnimation.Play("WaterPipeIdle");
        SetPouring(false, silent: true);
        m_IsOpen = false;
    }

    public override void TogglePouring()
    {
        if (m_PourAnimation.IsPlaying)
            return;
        m_PourAnimation.Play("WaterPipeFlow");
        PlaySound(MountainSounds.Floor2.WaterPump);
    }

    public override void AnimationKeyFrame(string key)
    {
        if (key is not ("Enable" or "Disable"))
            return;
        // Set before SetPouring, which starts filling only if m_IsOpen is already true.
        m_IsOpen = key == "Enable";
        SetPouring(m_IsOpen, silent: false);
    }

    /// <summary>What stands under the spout catches all the water; otherwise one held container does.</summary>
    public override IEnumerator<Wait> FillLiquidContainerMethod()
    {
        var color = Misc.GetStartColor(m_Flow);
        while (true)
        {
            // With no snapped snapper this is null, and when none of its containers has room it is
            // empty; both fall back to the first touching container with room.
            var standing = m_Snapper
                .GetAnySnappedSnapper()
                ?.GetAllInChildren<LiquidContainer>(includeInactive: true)
                .FindAll(HasRoom);
            foreach (var container in standing is { Count: > 0 } ? standing : m_Containers.Where(HasRoom).Take(1))
                container.ChangeLiquidLevel(FrameAmount(LevelsPerSecond), null, null, color, false);
            yield return Wait.Frame;
        }
    }

    public override StateMicroSaveData? GetState() => null;

    /// <summary>
    /// The inherited version would open the tap on a load.
    /// </summary>
    public override void ApplyState(StateMicroSaveData data) { }
}
