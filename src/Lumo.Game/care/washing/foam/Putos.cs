/*
 * Shows one mark on a body and animates it between absent and present. Active sets the kind and
 * the target alpha and size, then starts routines that move the current values there; Live counts
 * down the mark's life, calls Active with None at the end and has the parent refresh its
 * particles. Kinds that move get a PutosSpriteUpdateBase, which Live updates each frame and
 * RefreshScale consults. Init must run before the sprite is touched, since it finds the renderer
 * and notes the picture sheet.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A spot on a body where foam or dirt grows in, stays for about a minute, and fades.</summary>
public sealed class Putos : InteractableObject
{
    private const float Opaque = 255;
    private const float Translucency = 0.85f;
    private const float FadeRate = 300;
    private const float GrowthRate = 0.7f;
    private const float OffSize = 0.5f;
    private const float SizeOnBody = 0.7f;
    private const float LargestCorrection = 3;
    private const float DepthJitter = 0.001f;
    private const float LowestPitch = 1.1f;
    private const float HighestPitch = 2;
    private const int ShortestLife = 42;
    private const int LongestLife = 64;

    [Authored]
    private float m_ScaleMul = 1;

    private SpriteRenderer m_Sprite = null!;
    private PutosSpriteType m_Type = PutosSpriteType.None;
    private float m_Scale;
    private float m_ScaleTarget;
    /// <summary>
    /// The size before the mark's own motion is applied, kept apart so that a pulse never
    /// multiplies itself.
    /// </summary>
    private Vector3 m_CurScale;
    private float m_Alpha;
    private float m_AlphaTarget;
    private PutosSpriteUpdateBase? m_Update;
    private BubblesEffect? m_Parent;
    private int m_TextureId;

    public bool IsOn() => m_Type != PutosSpriteType.None;

    public PutosSpriteType GetSpriteType() => m_Type;

    public SpriteRenderer GetSprite() => m_Sprite;

    public void SetParent(BubblesEffect host) => m_Parent = host;

    public override void Init()
    {
        Node.LocalPosition += new Vector3(0, 0, Rng.Range(-DepthJitter, DepthJitter));
        Node.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0, 360));
        m_Sprite = Node.Require<SpriteRenderer>();
        // Read before SetInitialValues replaces the picture, because the sheet decides which looks
        // this spot may show.
        m_TextureId = m_Sprite.Sprite!.Sheet;
        SetInitialValues();
    }

    public override void OnEnable()
    {
        if (m_Sprite is null)
            return;
        // A fade is not resumed: the spot jumps to its targets, and a mark begins a new life span.
        SetAlpha(m_Alpha = m_AlphaTarget);
        SetScale(m_Scale = m_ScaleTarget);
        if (IsOn())
            StartRoutine(Live());
    }

    public override void ResetState()
    {
        StopAllRoutines();
        if (m_Sprite is not null)
            SetInitialValues();
    }

    public void Active(PutosSpriteType kind)
    {
        // Marking with the same kind again neither restarts nor lengthens its life.
        if (kind == m_Type)
            return;
        // A body that is loaded into foam is covered before its first frame.
        OnStart();
        StopAllRoutines();
        m_Type = kind;
        // Going to None keeps the old picture and motion object, so the mark fades out as it
        // looked.
        if (IsOn())
            Appear();
        m_AlphaTarget = IsOn() ? Opaque : 0;
        m_ScaleTarget = (IsOn() ? 1 : OffSize) * PutosManager.Instance.GetScale(kind, m_TextureId);
        // An inactive spot only notes its targets; OnEnable applies them.
        if (!Node.IsActive)
            return;
        StartRoutine(Fade());
        StartRoutine(Resize());
        if (IsOn())
            StartRoutine(Live());
    }

    public void AutoScale() => SetScale(1);

    public void RefreshScale() => Node.LocalScale = m_Update?.CalcScale(m_CurScale) ?? m_CurScale;

    private void SetInitialValues()
    {
        // Cleared before SetScale, which would otherwise still apply the old kind's CalcScale.
        m_Update = null;
        m_Type = PutosSpriteType.None;
        m_Sprite.Sprite = PutosManager.Instance.GetSprite(PutosSpriteType.Putos, m_TextureId);
        SetScale(
            m_Scale = m_ScaleTarget = OffSize * PutosManager.Instance.GetScale(PutosSpriteType.Putos, m_TextureId)
        );
        SetAlpha(m_Alpha = m_AlphaTarget = 0);
    }

    private void Appear()
    {
        var pitch = new AudioPitch(Rng.Range(LowestPitch, HighestPitch));
        SoundManager.Instance.CreateAudio(ForestSounds.Putos, 0, false, Node, true, pitch);
        StaticRun<CharacterEmotions>(m_Parent, face => face.PlayExpression(PutosManager.Instance.GetEmotion(m_Type)));
        // The old motion puts the node back before the new one notes its resting values.
        m_Update?.Destruct(this);
        m_Update = m_Type switch
        {
            PutosSpriteType.Hearts => new PutosSpriteHearts(),
            PutosSpriteType.Web or PutosSpriteType.Flys => new PutosSpriteWeb(),
            _ => null,
        };
        m_Update?.Init(this);
        m_Sprite.Sprite = PutosManager.Instance.GetSprite(m_Type, m_TextureId);
    }

    // The size follows the whole body's, whatever the bones between are scaled to.
    private void SetScale(float size)
    {
        var bone = Node.Parent!.WorldScale.X;
        var body = GetParentObject()!.Node.WorldScale.X;
        // With a body scale of 1, a bone at 0.5 gives 1.4, and one at 0.1 gives 7, cut to 3. A
        // bone of 0 cannot be divided by, so the size becomes 0.
        var correction = bone == 0 ? 0 : Math.Clamp(SizeOnBody * body / bone, -LargestCorrection, LargestCorrection);
        m_CurScale = new Vector2(correction * m_ScaleMul * size).WithZ(1);
        RefreshScale();
    }

    private void SetAlpha(float alpha)
    {
        // Full alpha gives 255 * 0.85 = 216.75, cut to 216; an alpha of 1 is already cut to 0,
        // which turns the renderer off.
        var shown = (int)((int)(alpha + 0.5f) * Translucency);
        m_Sprite.Color = Color.White with { A = shown / Opaque };
        m_Sprite.Enabled = shown > 0;
    }

    private IEnumerator<Wait> Fade()
    {
        // The exact comparison relies on the last step landing on the target; a full fade takes
        // 255 / 300 = 0.85 seconds.
        while (m_Alpha != m_AlphaTarget)
        {
            SetAlpha(m_Alpha = Maths.MoveTowards(m_Alpha, m_AlphaTarget, FadeRate * Time.Delta));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Resize()
    {
        while (m_Scale != m_ScaleTarget)
        {
            SetScale(m_Scale = Maths.MoveTowards(m_Scale, m_ScaleTarget, GrowthRate * Time.Delta));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Live()
    {
        for (float left = Rng.Range(ShortestLife, LongestLife + 1); left > 0; left -= Time.Delta)
        {
            m_Update?.Update(this);
            yield return Wait.Frame;
        }
        // Active stops this routine too, but the code up to the next yield still runs, so the
        // parent is told.
        Active(PutosSpriteType.None);
        m_Parent.OrNull()?.RefreshParticles();
    }
}
