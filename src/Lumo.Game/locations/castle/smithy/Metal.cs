/*
 * Heats a piece of metal when it is snapped onto a KalveSH and cools it some time after it leaves.
 * OnSnappedSilent cancels any pending cooling and calls SetRed; OnReleased starts CoolDown, which
 * later calls UnsetRed. Both setters share m_IsRed, return early when nothing would change, and
 * switch the steam along with the colour. TweenTo fades the two material colours, while a reset
 * sets the cold ones at once.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A piece of metal that glows red and steams on the forge, stays hot a while after, and jumps under the hammer.</summary>
public class Metal : Snapper
{
    public const string ColorName = "_Color";
    public const string AddColorName = "_AddColor";

    private const float TweenDelay = 1;
    private const float TweenTime = 1.5f;
    private const float StaysHot = 10;

    /// <summary>
    /// The order must match the colour arrays built in TweenTo: main colour first, added colour
    /// second.
    /// </summary>
    private static readonly string[] s_Names = [ColorName, AddColorName];
    private static readonly Color s_RedColor = Color.FromBytes(255, 141, 141);
    private static readonly Color s_RedAddColor = Color.FromBytes(163, 37, 37, 0);
    private static readonly Color s_ColdColor = Color.FromBytes(255, 255, 255);
    private static readonly Color s_ColdAddColor = Color.FromBytes(0, 0, 0, 0);

    [Authored]
    private Animator m_Animator = null!;

    [Authored]
    private ParticleEmitter m_SteamParticle = null!;

    /// <summary>Drawn with a material that has "_Color" and "_AddColor".</summary>
    [Authored]
    private Renderer m_Renderer = null!;

    /// <summary>
    /// Flips as a fade begins, not when it ends, so the metal can still look red for a while after
    /// this turns false.
    /// </summary>
    private bool m_IsRed;

    public bool IsRed => m_IsRed;

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        if (holder is not KalveSH)
            return;
        // Back on the forge before it cooled: it simply stays hot.
        StopAllRoutines();
        SetRed();
    }

    public override void OnReleased(SnapperHolder holder)
    {
        // An inactive node gets no cooling routine, so the metal then stays red until something
        // else calls UnsetRed.
        if (holder is KalveSH && Node.IsActive)
            StartRoutine(CoolDown());
        base.OnReleased(holder);
    }

    public void SetRed()
    {
        if (m_IsRed)
            return;
        Misc.EnableEmission(m_SteamParticle, true);
        m_IsRed = true;
        TweenTo(s_RedColor, s_RedAddColor);
    }

    public void UnsetRed(bool fast)
    {
        if (!m_IsRed)
            return;
        m_IsRed = false;
        Misc.EnableEmission(m_SteamParticle, false);
        if (!fast)
        {
            TweenTo(s_ColdColor, s_ColdAddColor);
            return;
        }
        // A fade still running would go on writing its own colours over the cold ones set below.
        if (m_Renderer.Get<TweenMaterialPropertyColor>() is { } tween)
            tween.Enabled = false;
        m_Renderer.Material.SetColor(ColorName, Color.White);
        m_Renderer.Material.SetColor(AddColorName, default);
    }

    public void PlayHitAnimation() => m_Animator.SetTrigger("Hit");

    public override void ResetState()
    {
        base.ResetState();
        UnsetRed(true);
    }

    private void TweenTo(Color color, Color addColor)
    {
        var material = m_Renderer.Material;
        Color[] from = [ToBytes(material.GetColor(ColorName)), ToBytes(material.GetColor(AddColorName))];
        TweenMaterialPropertyColor.Begin(m_Renderer.Node, s_Names, TweenTime, from, [color, addColor], TweenDelay);
    }

    /// <summary>The colour as eight bits a channel would hold it.</summary>
    private static Color ToBytes(Color c) => Color.FromBytes(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamping comes before scaling, so 1.2 gives 255 and -0.1 gives 0; 0.5 gives 127.5, which
    /// rounds to 128.
    /// </summary>
    private static int Byte(float channel) => (int)Math.Round(Math.Clamp(channel, 0, 1) * 255);

    private IEnumerator<Wait> CoolDown()
    {
        yield return Wait.Seconds(StaysHot);
        UnsetRed(false);
    }
}
