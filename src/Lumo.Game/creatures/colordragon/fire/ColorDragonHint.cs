/*
 * Keeps the last fire share it was given and paints it onto the gauge while one exists. SetProc
 * stores the share even with no gauge up, and StartHint repaints after the base call, so a gauge
 * shown later starts at the stored level.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A gauge over the dragon's head that shows how much special fire is left, and blinks when it is empty.</summary>
public class ColorDragonHint : ProceduralHint
{
    private const float Empty = 0.0001f;

    protected float m_Proc;

    public void PostCharacterCreate()
    {
        if (FindInObjectScope("HintPosition") is { } spot)
            m_Destination = m_Center = spot;
    }

    public override void StartHint()
    {
        base.StartHint();
        RefreshProc();
    }

    public void SetProc(float p)
    {
        m_Proc = Math.Clamp(p, 0, 1);
        RefreshProc();
    }

    public float GetProc() => m_Proc;

    public bool IsShown() => m_Hint is not null;

    public void RefreshProc()
    {
        if (m_Hint?.GetObject() is not { } gauge)
            return;
        foreach (var level in gauge.GetAllInChildren<OptiMomentFactorAnimation>(includeInactive: true))
            level.SetF(m_Proc);
        if (gauge.Find("Blink") is not { } blink)
            return;
        // Ordinary fire reports a share of 0 and so blinks; 3 of 30 seconds gives 0.1 and does
        // not.
        var blinking = m_Proc < Empty;
        blink.Get<ClipPlayer>()?.Enabled = blinking;
        if (!blinking)
        {
            // A blink stopped midway can leave lights off, so they are switched on again.
            foreach (var light in blink.Children)
                light.SetActive(true);
        }
    }
}
