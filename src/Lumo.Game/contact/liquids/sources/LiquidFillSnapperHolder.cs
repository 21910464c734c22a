/*
 * Runs one of two timed routines: Pour fills a cup when it is snapped in, and Squirt only shows a
 * short flow at a touch. Both end in Finish, which stops the flow and clears IsPouring.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Contact;

/// <summary>A drinks machine: it fills the cup that is put under it, and squirts a little at a touch.</summary>
public class LiquidFillSnapperHolder : PouringSnapperHolder
{
    private const float SettleTime = 0.5f;
    private const float PourTime = 2;
    private const float IdlePourTime = 1.5f;
    private const float SquirtTime = 0.5f;
    private const int LevelsPerFrame = 10;

    [Authored]
    private ClipPlayer m_FillAnimation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_FillAnimation.Play();
        // A touch during a pour replays the animation but does not cut the pour short.
        if (!IsPouring)
            Begin(Squirt());
    }

    protected override IEnumerator<Wait> Pour()
    {
        yield return Wait.Seconds(SettleTime);
        m_FillAnimation.Play();
        yield return Wait.Seconds(TipTime);
        StartFlow();
        var target = Target;
        if (target is null)
            yield return Wait.Seconds(IdlePourTime);
        // Without a cup the loop is skipped after the idle wait. The amount goes by frames: 60 a
        // second for 2 seconds offer 120 times 10, or 1200 levels.
        for (var left = PourTime; left > 0 && target.Exists(); left -= Time.Delta)
        {
            target.ChangeLiquidLevel(LevelsPerFrame, null, null, m_FillLiquidColor, ignoreDeltaForColor: true);
            yield return Wait.Frame;
        }
        Finish();
    }

    private IEnumerator<Wait> Squirt()
    {
        yield return Wait.Seconds(TipTime);
        StartFlow();
        yield return Wait.Seconds(SquirtTime);
        Finish();
    }
}
