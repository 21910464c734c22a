/*
 * Keeps one tuft's grown or cut state and moves its opacity and size toward the targets of that
 * state. WoolEffect cuts it with Active(false), which starts the fade, the shrinking and the
 * Regrow wait; Regrow ends in Active(true), which runs the same routines the other way. IsOn
 * changes at once, before the fade is seen, so a tuft is not picked again while it is still
 * vanishing.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>One tuft of wool: cut, it fades and shrinks with a little pop, and grows back by itself a while later.</summary>
public sealed class WoolEntity : InteractableObject
{
    private const float GrownAlpha = 255;
    private const float CutScale = 0.5f;
    /// <summary>
    /// Alpha runs from 0 to 255 here, so a full fade takes 255 / 300 = 0.85 seconds.
    /// </summary>
    private const float AlphaSpeed = 300;
    private const float ScaleSpeed = 0.7f;
    private const float LowPitch = 1.1f;
    private const float HighPitch = 2;
    private const int RegrowFrom = 12;
    private const int RegrowTo = 45;
    private const int MimicRegrowFrom = 15;
    private const int MimicRegrowTo = 35;

    /// <summary>A tuft cut only once no plain tuft is in reach.</summary>
    [Authored]
    private bool m_Minic;

    private SpriteRenderer? m_Sprite;
    private float m_Scale = 1;
    private float m_ScaleTarget = 1;
    private Vector3 m_CurScale = Vector3.One;
    private float m_Alpha = GrownAlpha;
    private float m_AlphaTarget = GrownAlpha;
    private Color m_Color = Color.White;
    private WoolEffect? m_Parent;
    private bool m_On = true;

    public bool IsOn() => m_On;

    public bool IsMinic() => m_Minic;

    public void SetParent(WoolEffect wool) => m_Parent = wool;

    public WoolEffect? GetWool() => m_Parent;

    public override void Init()
    {
        base.Init();
        m_Sprite = Get<SpriteRenderer>();
        // Kept opaque, because SetAlpha puts its own alpha into this colour each time.
        if (m_Sprite is not null)
            m_Color = m_Sprite.Color with { A = 1 };
        SetScale(1);
        SetAlpha(GrownAlpha);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        if (!m_Initialized)
            return;
        // A half-done fade or shrink jumps to its end, and a cut tuft waits a newly drawn time.
        // For a grown tuft the wait is harmless, as Active(true) then returns at once.
        SetAlpha(m_AlphaTarget);
        SetScale(m_ScaleTarget);
        StartRoutine(Regrow());
    }

    public void Active(bool on)
    {
        // A repeated call must not replay the pop or restart the regrow wait.
        if (on == m_On)
            return;
        m_On = on;
        // Stops the opposite fade and any pending regrowth. Regrow itself may be the caller, which
        // is why that call is its last step.
        StopAllRoutines();
        m_AlphaTarget = on ? GrownAlpha : 0;
        StartRoutine(Fade());
        m_ScaleTarget = on ? 1 : CutScale;
        StartRoutine(Grow());
        SoundManager.Instance.CreateAudio(
            ForestSounds.Putos,
            0,
            false,
            Node,
            true,
            new AudioPitch(Rng.Range(LowPitch, HighPitch))
        );
        if (!on)
            StartRoutine(Regrow());
    }

    public void SetScale(float scale)
    {
        m_Scale = scale;
        m_CurScale = new Vector3(scale, scale, 1);
        Node.LocalScale = m_CurScale;
    }

    public void SetAlpha(float alpha)
    {
        m_Alpha = alpha;
        if (m_Sprite is null)
            return;
        // Rounds to a whole step of 255: 127.5 becomes 128, and 255 stays 255 because the cast
        // drops the half.
        m_Sprite.Color = m_Color with { A = (byte)(alpha + 0.5f) / 255f };
        m_Sprite.Enabled = m_Alpha > 0;
    }

    private IEnumerator<Wait> Fade()
    {
        while (m_Alpha != m_AlphaTarget)
        {
            SetAlpha(MoveToward(m_Alpha, m_AlphaTarget, AlphaSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Grow()
    {
        while (m_Scale != m_ScaleTarget)
        {
            SetScale(MoveToward(m_Scale, m_ScaleTarget, ScaleSpeed * Time.Delta));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Regrow()
    {
        float left = m_Minic ? Rng.Range(MimicRegrowFrom, MimicRegrowTo) : Rng.Range(RegrowFrom, RegrowTo);
        while (left > 0)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        Active(true);
    }

    /// <summary>
    /// The last step lands exactly on the target, which the loops in Fade and Grow need to end:
    /// from 4 to 0 with step 6 gives 0, not -2.
    /// </summary>
    private static float MoveToward(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;
}
