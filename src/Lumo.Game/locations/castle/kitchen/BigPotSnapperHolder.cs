/*
 * Turns food dropped in the pot into a soup colour, a face, a splash and a voice, and shows the
 * heat passed in by the fire below. SnapSilent changes the liquid and its look, while PlayEffects
 * adds what is seen and heard only once. The LiquidContainers found by Soups hold the true colour;
 * the tinted parts and bubbles only copy it, so RefreshColor copies it again after Init and
 * PostLoad.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The big soup pot with a face: food dropped in tints the soup, and the pot pulls a face at it.</summary>
public class BigPotSnapperHolder : SnapperHolderDestroy
{
    public const string Crazy = "Crazy";
    private const int CrazyFaces = 10;
    private const float TintTime = 0.75f;
    private const float BoilVolumePerLevel = 0.5f;
    private const float SteamPerBubble = 4;

    /// <summary>The parts whose colour is the soup's.</summary>
    [Authored]
    private Node[] m_Children = [];

    [Authored]
    private Node[] m_PotParts = [];

    [Authored]
    private ParticleEmitter m_Bubbles = null!;

    [Authored]
    private ParticleEmitter m_Steam = null!;

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private Color[] m_HeatColors = [];

    [Authored]
    private string[] m_VocalSounds = [];

    private AudioElement? m_Audio;

    public override void Init()
    {
        base.Init();
        RefreshColor();
        // The loop starts at volume 0; SetIntensityLevelVisual later gives it a volume and pauses
        // or resumes it.
        m_Audio = SoundManager.Instance.CreateAudioLoop(
            CastleSounds.Floor2.BoilingPot,
            Node,
            inGame: true,
            new Volume(0)
        );
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<FoodParameters>() is { m_CanBeBoiled: true };

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        if (snapper.GetParentObject()?.Get<FoodParameters>() is not { } food)
            return;
        // Each soup is mixed from its own colour, but they share the same tinted parts, so with
        // several the last one sets the look.
        foreach (var soup in Soups())
        {
            // Halfway between food and soup: a channel of 1.0 in the food and 0.2 in the soup
            // gives 1.0 + (0.2 - 1.0) * 0.5 = 0.6.
            var mixed = food.m_Color + (soup.GetColor() - food.m_Color) * 0.5f;
            soup.Fill(LiquidContainer.Full, mixed, null);
            ApplyColor(mixed, TintTime);
        }
    }

    public override void PlayEffects(Snapper snapper)
    {
        Speak();
        PlaySplashParticles(Node);
        SetAnimationToCrazy();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetAnimationToCrazy();
        PlaySplashParticles(Node);
        Speak();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshColor();
    }

    /// <summary>
    /// Picks a face from 0 to 9; BigPotIdleStateBehavior puts the parameter back to -1 when the
    /// idle state is entered.
    /// </summary>
    public void SetAnimationToCrazy() => m_Animator.SetInt(Crazy, Rng.Range(0, CrazyFaces));

    public void SetIntensityLevelVisual(int level)
    {
        m_Audio?.SetParameter(new Volume(BoilVolumePerLevel * level));
        // The boiling is heard only while the fire burns.
        m_Audio?.Pause(level <= 0);
        // Level 2 gives a bubble rate of 2, a steam rate of 8 and a volume of 1. At level 0 both
        // rates are zero, so the emitters need no stop here.
        m_Bubbles.Rate = level;
        m_Steam.Rate = SteamPerBubble * level;
        if (level > 0)
        {
            m_Bubbles.Play();
            m_Steam.Play();
        }
    }

    /// <summary>
    /// The speed is a duration handed to the tweens: RefreshColor passes 0, a drop of food passes
    /// TintTime.
    /// </summary>
    public void ApplyColor(Color color, float speed)
    {
        foreach (var part in m_Children)
            TweenMaterialColor.Begin(part, speed, color);
        TweenParticleColor.Begin(m_Bubbles.Node, speed, color);
        Misc.SetStartColor(m_Bubbles, color);
    }

    public void RefreshColor()
    {
        foreach (var soup in Soups())
            ApplyColor(soup.GetColor(), 0);
    }

    public void PlaySplashParticles(Node t)
    {
        if (PlayDefaultParticles(t) is not { } splash)
            return;
        // The splash takes the colour of the first soup, or of water if the pot has no liquid
        // container.
        var color = Soups().FirstOrDefault()?.GetColor() ?? LiquidContainer.WaterColor;
        foreach (var emitter in splash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            Misc.SetStartColor(emitter, color);
    }

    private List<LiquidContainer> Soups() => GetAll<LiquidContainer>();

    private void Speak()
    {
        if (m_VocalSounds.Length > 0)
            SoundManager.Instance.CreateAudio(m_VocalSounds[Rng.Range(0, m_VocalSounds.Length)], 0, false, Node, true);
    }
}
