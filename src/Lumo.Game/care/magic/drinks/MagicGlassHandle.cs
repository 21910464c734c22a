using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>The revert tap: its plain water, drunk by a magic animal, turns it back into who it was.</summary>
public class MagicGlassHandle : WaterStream
{
    private const float LevelsPerSecond = 500;

    [Authored]
    private string m_OpenSoundType = "";

    [Authored]
    private string m_CloseSoundType = "";

    [Authored]
    private OptiTwoStateAnimation? m_HandleAnim;

    /// <summary>Where a glass stands under the tap.</summary>
    [Authored]
    private SnapperHolder? m_GlassSnapper;

    [Authored]
    private Color m_Color = LiquidContainer.WaterColor;

    private LiquidParameters? m_Parameters;

    public override void Init()
    {
        base.Init();
        SetLiquidParameters(new MagicLiquidParameters());
        SetColor(m_Color);
    }

    public override void SetLiquidParameters(LiquidParameters? parameters)
    {
        base.SetLiquidParameters(parameters);
        m_Parameters = parameters?.GetCopy();
        Get<LiquidContainer>()?.SetLiquidParameters(parameters);
    }

    public void SetColor(Color color)
    {
        m_Color = color;
        Misc.SetStartColor(m_Flow, color);
        Get<LiquidContainer>()?.SetColor(color, 0);
    }

    public override void SetPouring(bool value, bool silent)
    {
        base.SetPouring(value, silent);
        if (!silent)
        {
            var sound = value ? m_OpenSoundType : m_CloseSoundType;
            if (sound != "")
                PlaySound(sound);
        }
        m_HandleAnim?.Play(value, fast: silent);
    }

    /// <summary>A glass just set under the running tap starts to fill without waiting for a touch.</summary>
    public void RestartFilling()
    {
        if (m_IsOpen)
            SetPouring(true, silent: true);
    }

    public override IEnumerator<Wait> FillLiquidContainerMethod()
    {
        // A load opens the tap again and puts the glass back under it: that glass fills on once play goes on.
        while (GamePlayState.IsLocationLoading)
            yield return Wait.Frame;
        while (true)
        {
            var amount = FrameAmount(LevelsPerSecond);
            var filled = false;
            if (m_GlassSnapper?.GetAnySnappedSnapper()?.GetParentObject() is { } glass)
            {
                foreach (var container in glass.Node.GetAllInChildren<LiquidContainer>())
                {
                    if (!HasRoom(container))
                        continue;
                    container.ChangeLiquidLevel(amount, null, m_Parameters, m_Color, false);
                    filled = true;
                }
            }
            if (!filled && m_Containers.FirstOrDefault(HasRoom) is { } touching)
                touching.ChangeLiquidLevel(amount, null, m_Parameters, m_Color, false);
            yield return Wait.Frame;
        }
    }

    public override void ResetState()
    {
        base.ResetState();
        SetLiquidParameters(new MagicLiquidParameters());
    }
}
