using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The samovar: a touch opens its tap, and it fills the glass in its holder, or else what is under the stream.</summary>
public class Samovaras : WaterStream
{
    private const float LevelsPerSecond = 500;

    [Authored]
    private string m_OpenSoundType = CastleSounds.Null;

    [Authored]
    private string m_CloseSoundType = CastleSounds.Null;

    [Authored]
    private Animator m_HandleAnim = null!;

    [Authored]
    private Animator m_FaceAnim = null!;

    [Authored]
    private SnapperHolder m_GlassSnapper = null!;

    public bool IsOpen => m_IsOpen;

    public override void SetPouring(bool value, bool silent)
    {
        base.SetPouring(value, silent);
        if (silent)
            return;
        PlaySound(value ? m_OpenSoundType : m_CloseSoundType);
        PlaySound(value ? CastleSounds.Floor2.SamovarasVocal1 : CastleSounds.Floor2.SamovarasVocal2);
        m_HandleAnim.SetTrigger("Turn");
        m_FaceAnim.SetTrigger("Expression");
    }

    /// <summary>Starts the filling again, as when a glass is set in the holder.</summary>
    public void RestartFilling()
    {
        if (!m_IsOpen || !Node.IsActive)
            return;
        StopAllRoutines();
        StartRoutine(FillLiquidContainerMethod());
    }

    public override IEnumerator<Wait> FillLiquidContainerMethod()
    {
        var color = Misc.GetStartColor(m_Flow);
        while (true)
        {
            // The glass in the holder needs no touch to fill, so it would take tea while the kitchen is still
            // loading, even before its saved level is back: it fills on once the place stands whole.
            if (!IsPlaceStanding())
            {
                yield return Wait.Frame;
                continue;
            }
            var amount = FrameAmount(LevelsPerSecond);
            var used = false;
            // A glass in the holder comes first, whether or not it stands in the stream.
            if (m_GlassSnapper.GetAnySnappedSnapper()?.GetParentObject() is { } glass)
            {
                foreach (var container in glass.Node.GetAllInChildren<LiquidContainer>().Where(HasRoom))
                {
                    container.ChangeLiquidLevel(amount, null, null, color, false);
                    used = true;
                }
            }
            if (!used && m_Containers.FirstOrDefault(HasRoom) is { } under)
                under.ChangeLiquidLevel(amount, null, null, color, false);
            yield return Wait.Frame;
        }
    }

    private static bool IsPlaceStanding() =>
        StateManager.Instance.OrNull()?.GetState() is not { } state || state is GamePlayState { IsLoaded: true };
}
