using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>What the colour bath keeps: its liquid's two colours and the colour it gives.</summary>
public class DiamondColorMicroSaveData : StateMicroSaveData
{
    public uint FrontColor;
    public uint BackColor;
    public int EnumColor;
}

/// <summary>
/// A bath that holds one diamond. A bottle poured in turns the liquid to the bottle's colours and, at its clip's moment,
/// the diamond to the bottle's diamond colour, keeping its cut.
/// </summary>
public class DiamondColorChanger : DiamondSnapperHolder
{
    public const string IdleAnimation = "IdleAnimation";
    public const string ChangeAnimation = "ChangeAnimation";
    public const string SnapChangeAnimation = "SnapChangeAnimation";

    /// <summary>How much of the fade a second of it covers: it lasts half a second.</summary>
    private const float FadeSpeed = 2;
    private const float EffectSeconds = 2;
    private const float CelebrationDelay = 0.5f;
    private static readonly Vector3 SmokeOffset = new(0, 0.6f, -5);

    [Authored]
    protected MeshRenderer m_FrontWater = null!;

    [Authored]
    protected MeshRenderer m_BackWater1 = null!;

    [Authored]
    protected MeshRenderer m_BackWater2 = null!;

    [Authored]
    protected ParticleEmitter? m_Bubbles;

    [Authored]
    protected ParticleEmitter? m_Steam;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected Diamond.DiamondColors m_ColorEnum = Diamond.DiamondColors.Blue;

    [Authored]
    protected Color m_ColorFront = Color.White;

    [Authored]
    protected Color m_ColorBack = Color.White;

    protected bool m_InProcess;
    protected Color m_CurrentFrontColor;
    protected Color m_CurrentBackColor;

    public bool IsInProgress() => m_InProcess;

    public Diamond.DiamondColors GetColorEnum() => m_ColorEnum;

    public override void OnEnable()
    {
        base.OnEnable();
        m_Animation.Play(IdleAnimation);
    }

    public override void OnDisable()
    {
        ResetProcess();
        base.OnDisable();
    }

    public override void Init()
    {
        base.Init();
        ChangeObjectsColor(m_ColorFront, m_ColorBack);
    }

    public void ChangeColor(Color front, Color back, Diamond.DiamondColors color)
    {
        SoundManager.Instance.CreateAudio(MountainSounds.Floor1.LabAlchemy, 0, false, Node, true);
        m_ColorEnum = color;
        m_ColorFront = front;
        m_ColorBack = back;
        m_CurrentFrontColor = m_FrontWater.Material.Color;
        m_CurrentBackColor = m_BackWater1.Material.Color;
        m_Animation.CrossFade(ChangeAnimation);
        m_Animation.CrossFadeQueued(IdleAnimation);
    }

    /// <summary>Whether the diamond in the bath would come out another colour.</summary>
    public bool CanChange() => HeldDiamond() is { } diamond && diamond.GetColor() != m_ColorEnum;

    /// <summary>A full bath still takes a diamond: it gives up the one it holds for it.</summary>
    public override int GetFreeSpotIndex(Snapper? snapper) =>
        base.GetFreeSpotIndex(snapper) is var index && index == NoSpot && m_SnapTransforms.Count > 0 ? 0 : index;

    public override void Snap(Snapper snapper)
    {
        foreach (var held in GetSnappedSnappers().OfType<Snapper>().ToList())
            ForcedRelease(held);
        base.Snap(snapper);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        if (!CanChange())
            return;
        m_Animation.CrossFade(SnapChangeAnimation);
        m_Animation.CrossFadeQueued(IdleAnimation);
    }

    /// <summary>The splash of a snap, in the colour of the liquid.</summary>
    public override Node? PlayDefaultParticles(Node thing)
    {
        var effect = Parameters().m_Effect;
        if (effect == ParticleType.Null)
            return null;
        var made = ParticleManager.CreateEffect(effect, thing.Position - Vector3.UnitZ, EffectSeconds);
        foreach (var particles in made.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.Color = m_BackWater1.Material.Color;
        return made;
    }

    /// <summary>Ends a change that is under way at once. A bath with nothing in it has only its liquid to settle.</summary>
    public void ResetProcess()
    {
        if (!m_InProcess)
            return;
        StopAllRoutines();
        ChangeObjectsColor(m_ColorFront, m_ColorBack);
        if (HeldDiamond() is { } diamond)
            diamond.CreateDiamond(diamond.GetShape(), m_ColorEnum);
        m_InProcess = false;
    }

    public override void PreSave()
    {
        base.PreSave();
        ResetProcess();
        m_Animation.Play(IdleAnimation);
    }

    public override StateMicroSaveData? GetState() =>
        new DiamondColorMicroSaveData
        {
            FrontColor = ColorConverter.Convert(m_ColorFront),
            BackColor = ColorConverter.Convert(m_ColorBack),
            EnumColor = (int)m_ColorEnum,
        };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not DiamondColorMicroSaveData saved)
            return;
        m_ColorEnum = (Diamond.DiamondColors)saved.EnumColor;
        m_ColorFront = ColorConverter.Convert(saved.FrontColor);
        m_ColorBack = ColorConverter.Convert(saved.BackColor);
        ChangeObjectsColor(m_ColorFront, m_ColorBack);
    }

    /// <summary>A clip's event: the liquid fades from the colours it had to the bottle's.</summary>
    public void TweenColors() => StartRoutine(Fade());

    /// <summary>A clip's event: the diamond takes the bath's colour.</summary>
    public void Change()
    {
        if (CanChange())
            HeldDiamond()!.CreateDiamond(HeldDiamond()!.GetShape(), m_ColorEnum);
    }

    /// <summary>A clip's event: a puff over the bath, and a cheer.</summary>
    public void Effects()
    {
        if (HeldDiamond() is null)
            return;
        ParticleManager.CreateEffect(
            ParticleType.MNT_CannonSmoke,
            Node.Position + SmokeOffset,
            Vector3.One * 0.5f,
            null,
            EffectSeconds
        );
        RunChildsObjectScope<AchievementMarker>(marker =>
            marker.StartAchievement(AchievementType.SimpleAchievement, CelebrationDelay)
        );
    }

    /// <summary>A clip's event: the bath's snap sound, when it holds a diamond.</summary>
    public void SoundEffects()
    {
        if (HeldDiamond() is { } diamond)
            PlayDefaultSound(diamond.Node);
    }

    private IEnumerator<Wait> Fade()
    {
        for (var t = 0f; t < 1; t += FadeSpeed * Time.Delta)
        {
            var share = Math.Clamp(t, 0, 1);
            ChangeObjectsColor(
                Maths.Lerp(m_CurrentFrontColor, m_ColorFront, share),
                Maths.Lerp(m_CurrentBackColor, m_ColorBack, share)
            );
            yield return Wait.Frame;
        }
        // The steps fall short of the end; without this last one the liquid would stay a shade off until a reload.
        ChangeObjectsColor(m_ColorFront, m_ColorBack);
    }

    private void ChangeObjectsColor(Color front, Color back)
    {
        m_FrontWater.Material.Color = front;
        m_BackWater1.Material.Color = back;
        m_BackWater2.Material.Color = back;
        m_Bubbles?.Color = back;
        m_Steam?.Color = back;
    }

    private Diamond? HeldDiamond() => GetAnySnappedSnapper()?.Get<Diamond>();
}
