/*
 * Pours a stored recipe and colour into the snapped flask, on snapping, at a touch or through
 * RefreshSnaped. Pour hands the recipe over, raises the level each frame and, once the flask is
 * full, fades its colour into that of the pot. Finish ends the flow and tips the pot back.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A pot that tips its potion into the flask below until that holds nothing else.</summary>
public class MagicPotSnapperHolder : PouringSnapperHolder
{
    private const float ShortestPourTime = 2;
    private const float IdlePourTime = 1;
    private const int LevelsPerFrame = 15;

    [Authored]
    private OptiTwoStateAnimation m_FillAnimation = null!;

    public MagicLiquidParameters? m_LiquidPars;

    public void SetLiquidColor(Color color)
    {
        m_FillLiquidColor = color;
        Misc.SetStartColor(m_LiquidParticles, color);
    }

    public void SaveLiquidParameters(MagicLiquidParameters? parameters) => m_LiquidPars = parameters;

    /// <summary>
    /// Starts afresh even during a pour, since Begin stops the running one.
    /// </summary>
    public void RefreshSnaped() => Begin(Pour());

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (!IsPouring)
            Begin(Pour());
    }

    protected override IEnumerator<Wait> Pour()
    {
        m_FillAnimation.Play(true, fast: false);
        yield return Wait.Seconds(TipTime);
        StartFlow();
        var target = Target;
        // The recipe is handed over before the loop because a flask that is already full returns
        // from ChangeLiquidLevel before taking it.
        if (target is null)
            yield return Wait.Seconds(IdlePourTime);
        else
            target.SetLiquidParameters(m_LiquidPars ??= new MagicLiquidParameters());

        var left = ShortestPourTime;
        // Goes on until the flask is full and 2 seconds have passed, or the flask is gone.
        while (target.Exists() && (target.GetLiquidFillRate() < LiquidContainer.Full || left > 0))
        {
            left -= Time.Delta;
            target.ChangeLiquidLevel(LevelsPerFrame, null, m_LiquidPars, m_FillLiquidColor, ignoreDeltaForColor: true);
            // With 1 second left, half of the old colour stays in that frame. Once left is 0 or
            // below, SetColor clamps the share to 0 and the pot's colour is all that remains.
            if (target.GetLiquidFillRate() >= LiquidContainer.Full)
                target.SetColor(m_FillLiquidColor, left / ShortestPourTime);
            yield return Wait.Frame;
        }
        Finish();
    }

    protected override void Finish()
    {
        base.Finish();
        m_FillAnimation.Play(false, fast: false);
    }
}
