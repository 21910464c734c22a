/*
 * Collects ingredients and keeps one set of potion parameters in step with them, handing that set
 * to the pot holder after each change. An arriving ingredient goes through SnapSilent, which
 * dissolves or floats it, removes any rival for the same property, records its value and refreshes
 * the pot; Snap adds the clip, particles and sound. Tinting runs apart from this: new colours are
 * set as targets, and a routine eases the drawn colours towards them frame by frame. Saves hold
 * just the parameters, so colours and logo are worked out from them again on load.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>The magic glass: ingredients dropped in it tint it and mix a potion, which the pot below pours into the flask.</summary>
public class MagicGlassSH : WaterSnapperHolder
{
    public const string IngredientHint = "MagicAnimalIngradient";

    private const float DissolvedScale = 0.05f;
    private const float SoundDelay = 0.3f;
    private const float ColorPause = 0.5f;
    private const float MainColorStep = 0.05f;
    private const float LightColorStep = 0.01f;
    private const float ColorsEqual = 1e-10f;
    private const float SecondLayerAlpha = 0.4f;
    private const float LightBrightening = 1.4f;

    [Authored]
    private Material m_MaterialD = null!;

    [Authored]
    private Material m_MaterialD2 = null!;

    [Authored]
    private Material m_MaterialL = null!;

    [Authored]
    private List<Renderer> m_MaterialDMeshes = [];

    [Authored]
    private List<Renderer> m_MaterialD2Meshes = [];

    [Authored]
    private List<Renderer> m_MaterialLMeshes = [];

    [Authored]
    private MagicPotSnapperHolder m_GlassHolder = null!;

    [Authored]
    private float m_IniZet;

    [Authored]
    private float m_StepZet;

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private ParticleEmitter? m_ParticlesSplash;

    [Authored]
    private ParticleEmitter? m_ParticleSteam;

    [Authored]
    private ParticleEmitter? m_ParticleStars;

    [Authored]
    private List<SpriteRenderer> m_LogoMesh = [];

    private Color m_MainColor = Color.White;
    private Color m_MainColorTarget = Color.White;
    private Color m_LightColor = Color.White;
    private Color m_LightColorTarget = Color.White;
    private MagicLiquidParameters m_LiquidParameters = new();
    /// <summary>
    /// Arrival number of each ingredient. Just the order matters: RestackDepths turns these numbers
    /// into ranks.
    /// </summary>
    private readonly Dictionary<Snapper, int> m_SnapTimes = [];
    /// <summary>
    /// Next arrival number. It keeps growing through resets and loads, so a new arrival outranks
    /// whatever is already listed.
    /// </summary>
    private int m_Count;

    public MagicLiquidParameters GetLiquidParameters() => m_LiquidParameters;

    /// <summary>
    /// The copies replace the authored materials first, so the colours PassColors writes land on
    /// this glass alone and not on the shared materials.
    /// </summary>
    public override void Init()
    {
        m_MaterialD = OwnCopy(m_MaterialD, m_MaterialDMeshes);
        m_MaterialD2 = OwnCopy(m_MaterialD2, m_MaterialD2Meshes);
        m_MaterialL = OwnCopy(m_MaterialL, m_MaterialLMeshes);
        base.Init();
        SetParameters(new MagicLiquidParameters());
    }

    /// <summary>
    /// Skips the blend: a glass shown again takes its target colours at once instead of staying at
    /// a half-blended tint.
    /// </summary>
    public override void OnEnable()
    {
        base.OnEnable();
        m_MainColor = m_MainColorTarget;
        m_LightColor = m_LightColorTarget;
        PassColors();
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper) => Parameters().m_SnapTags.Contains(snapper.Node.Tag);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // A press plays its clip just when no other is running, so it does not cut short the one
        // started by Snap.
        if (m_Animation is { IsPlaying: false })
            m_Animation.Play("Glass1_Press");
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        m_Animation?.Stop();
        m_Animation?.Play("Glass1");
        m_ParticleSteam?.Play();
        m_ParticlesSplash?.Play();
        m_ParticleStars?.Play();
        SoundManager.Instance.CreateAudio(ForestSounds.Floor2.GlassMagic, SoundDelay, loop: false, Node, inGame: true);
        HintsManager.Instance.OrNull()?.FinalizeKey(IngredientHint);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // A snapper without an ingredient stays snapped by the base class but leaves the potion,
        // its colour and the depths alone.
        if (IngredientOf(snapper) is not { } ingredient)
            return;
        var (type, value) = (ingredient.GetMagicType(), ingredient.GetMagicValue());
        if (type is MagicIngradientType.Color or MagicIngradientType.Type)
            Dissolve(snapper);
        // Runs before the depths are restacked, so the ingredient replaced here no longer counts
        // towards the ranks.
        ReplaceOthersOfType(snapper, type);

        if (type == MagicIngradientType.Color)
        {
            SetColorTargets(value);
            StartTowardsColorIfNeeded();
        }
        m_LiquidParameters.Set(type, value);
        PassToPot();

        // Putting back an ingredient that was taken out overwrites its old number, so it then
        // ranks as the latest.
        m_SnapTimes[snapper] = m_Count++;
        RestackDepths();
        ShowLogo();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        if (IngredientOf(snapper) is { } ingredient)
        {
            // Colour and animal dissolve at once, so only the floating parts ever come out.
            if (ingredient.GetMagicType() is not (MagicIngradientType.Color or MagicIngradientType.Type))
                m_LiquidParameters.Set(ingredient.GetMagicType(), MagicLiquidParameters.Unset);
        }
        PassToPot();
    }

    public override void ResetState()
    {
        base.ResetState();
        SetParameters(new MagicLiquidParameters());
        m_SnapTimes.Clear();
    }

    /// <summary>
    /// Arrival order is not saved, so the ingredients are numbered afresh in the order the holder
    /// lists them.
    /// </summary>
    public override void PostLoad()
    {
        m_SnapTimes.Clear();
        foreach (var snapper in GetSnappedSnappers().OfType<Snapper>())
            m_SnapTimes[snapper] = m_Count++;
        base.PostLoad();
    }

    public override StateMicroSaveData? GetState()
    {
        var record = new LiquidContainerMicroSaveData();
        record.WriteParameters(m_LiquidParameters);
        return record;
    }

    /// <summary>
    /// A record of another kind, with empty parameter text, or holding another class of parameters
    /// is ignored, and the glass keeps what it has.
    /// </summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (
            data
                is not LiquidContainerMicroSaveData
                {
                    LiquidParameters.Length: > 0,
                    LiquidParametersType.Length: > 0
                } record
            || record.ReadParameters() is not MagicLiquidParameters parameters
        )
            return;
        SetParameters(parameters);
        SetColorTargets(parameters.Color);
        StartTowardsColorIfNeeded();
        ShowLogo();
    }

    /// <summary>
    /// Stopping the routines first keeps two blends from pulling at the same colours. A colour
    /// arriving in mid-blend starts a new pause, then continues from the tint reached so far.
    /// </summary>
    public void StartTowardsColorIfNeeded()
    {
        StopAllRoutines();
        if (!AtTargets())
            StartRoutine(TowardsColor());
    }

    /// <summary>
    /// Each frame closes a fixed share of the remaining gap, 5% for the main colour and 1% for the
    /// light one, so steps shrink as the target nears. A gap of 1 goes to 0.95, then 0.9025, and
    /// takes about 225 frames to close; the light colour needs about 1,146. The pace follows the
    /// frame rate, not the clock.
    /// </summary>
    private IEnumerator<Wait> TowardsColor()
    {
        yield return Wait.Seconds(ColorPause);
        while (!AtTargets())
        {
            m_MainColor += (m_MainColorTarget - m_MainColor) * MainColorStep;
            m_LightColor += (m_LightColorTarget - m_LightColor) * LightColorStep;
            PassColors();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Easing by shares need not land exactly on the target, so a squared distance under 1e-10, a
    /// distance of 0.00001 over all four channels, counts as arrived. Both colours must be there
    /// before the routine ends.
    /// </summary>
    private bool AtTargets() =>
        (m_MainColor - m_MainColorTarget).AsVector4().LengthSquared() < ColorsEqual
        && (m_LightColor - m_LightColorTarget).AsVector4().LengthSquared() < ColorsEqual;

    /// <summary>
    /// The first material keeps its own alpha, while the other two are held at 0.4. Brightening
    /// multiplies the light channels, so 0.5 becomes 0.7 and anything above about 0.71 comes out
    /// over 1.
    /// </summary>
    private void PassColors()
    {
        m_MaterialD.Color = m_MainColor.WithAlpha(m_MaterialD.Color.A);
        m_MaterialD2.Color = m_MainColor.WithAlpha(SecondLayerAlpha);
        m_MaterialL.Color = new Color(
            m_LightColor.R * LightBrightening,
            m_LightColor.G * LightBrightening,
            m_LightColor.B * LightBrightening,
            SecondLayerAlpha
        );
    }

    /// <summary>
    /// Without a manager both targets fall back to white. The pot gets the final colour straight
    /// away, ahead of the glass's own slow blend.
    /// </summary>
    private void SetColorTargets(int color)
    {
        m_MainColorTarget = MagicAnimalManager.Instance.OrNull()?.GetBodyColor(color) ?? Color.White;
        m_LightColorTarget = MagicAnimalManager.Instance.OrNull()?.GetBodyLightColor(color) ?? Color.White;
        m_GlassHolder.SetLiquidColor(m_MainColorTarget);
    }

    private void SetParameters(MagicLiquidParameters parameters)
    {
        m_LiquidParameters = parameters;
        m_GlassHolder.SaveLiquidParameters(parameters);
    }

    /// <summary>
    /// The parameters are handed over before the refresh, so that it comes when the pot already has
    /// the new values.
    /// </summary>
    private void PassToPot()
    {
        m_GlassHolder.SaveLiquidParameters(m_LiquidParameters);
        m_GlassHolder.RefreshSnaped();
    }

    /// <summary>
    /// With no manager the sprite becomes null, which clears the logo.
    /// </summary>
    private void ShowLogo()
    {
        var logo = MagicAnimalLocalManager.Instance.OrNull()?.GetLogo(m_LiquidParameters.Type);
        foreach (var renderer in m_LogoMesh)
            renderer.Sprite = logo;
    }

    /// <summary>It sinks into its spot, shrinks and is gone.</summary>
    private void Dissolve(Snapper snapper)
    {
        var thing = snapper.GetParentObject()?.Node ?? snapper.Node;
        var reason = HashText;
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(false, reason);
        // The shrink is aimed at the parent it now hangs under with zero offset, so it ends at the
        // centre of that spot.
        var spot = thing.Parent;
        foreach (var behaviour in thing.GetAll<BehaviourModelBase>())
        {
            behaviour.UnLockForced();
            behaviour.CreatePlacementModel(
                "ShrinkDestroy",
                parameters: new StandardMoveShrinkDestroyPlacementModelParams(
                    spot,
                    Vector3.Zero,
                    Vector3.Zero,
                    DissolvedScale,
                    actionEnd: null,
                    delay: 0
                )
            );
        }
    }

    /// <summary>
    /// Keeps one ingredient for each property. The arrival itself is skipped, as are snappers
    /// without an ingredient, whose null type matches nothing.
    /// </summary>
    private void ReplaceOthersOfType(Snapper arrived, MagicIngradientType type)
    {
        foreach (var other in GetSnappedSnappers().OfType<Snapper>())
        {
            if (other == arrived || IngredientOf(other)?.GetMagicType() != type)
                continue;
            m_SnapTimes.Remove(other);
            GameObjectHelper.SafeDestroyObject(other.GetParentObject()?.Node ?? other.Node);
        }
    }

    /// <summary>Later arrivals float nearer. Ingredients taken out still count, so those after them keep their depth.</summary>
    private void RestackDepths()
    {
        // Both lists are read by the same index: held[i] is what sits in spots[i], or null if the
        // spot is empty.
        var (spots, held) = (GetSnapTransforms(), GetSnappedSnappers());
        for (var i = 0; i < spots.Count; i++)
        {
            if (held[i] is not { } snapper || !m_SnapTimes.TryGetValue(snapper, out var arrival))
                continue;
            // The rank is the number of earlier arrivals still listed: numbers 3, 5 and 8 give
            // ranks 0, 1 and 2, so the last lies two steps from m_IniZet.
            var rank = m_SnapTimes.Values.Count(time => time < arrival);
            var z = m_IniZet + m_StepZet * rank;
            spots[i].LocalPosition = spots[i].LocalPosition.WithZ(z);
            // The bobbing base takes the same depth as the spot, so the two do not disagree.
            SetBobBase(i, GetBobBase(i).WithZ(z));
        }
    }

    private static MagicIngradient? IngredientOf(Snapper snapper) =>
        (snapper.GetParentObject()?.Node ?? snapper.Node).Get<MagicIngradient>();

    /// <summary>
    /// The listed renderers share a single copy, so one colour change reaches them together.
    /// </summary>
    private static Material OwnCopy(Material shared, List<Renderer> renderers)
    {
        var copy = new Material(shared);
        foreach (var renderer in renderers)
            renderer.SharedMaterial = copy;
        return copy;
    }
}
