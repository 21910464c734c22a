/*
 * Takes a sticker only if its node name, cut by TruncateId, equals m_SnapName; at any other it
 * blinks for a second and plays the wrong sound. The renderer shows one of three shared materials,
 * or during a blink a private copy of the refusing one. PlayError sets m_MatCopy and m_ErrorCrtn,
 * and EndBlink clears both, so a routine that is not null means a blink is under way. The title is
 * drawn at half alpha while the outline is empty and fades to its authored colour on Snap.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>The outline on a page that takes one sticker, and blinks at any other.</summary>
public sealed class SnapperHolderSticker : SnapperHolder
{
    private const float FadeTime = 1;
    private const float EmptyTitleAlpha = 0.5f;
    private const float StarsSize = 3;
    private const float StarsTime = 2;
    private static readonly Vector3 StarsPlace = new(0, 0, -20);

    [Authored]
    private string m_SnapName = "";

    [Authored]
    private Renderer m_StickerSVG = null!;

    /// <summary>At rest, refusing, and under a sticker.</summary>
    [Authored]
    private Material[] m_Materials = [];

    [Authored]
    private WorldText m_StickerTitle = null!;

    private Color m_TitleDefaultColor;
    private Color m_TitleGreyColor;
    private Routine? m_ErrorCrtn;
    private Material? m_MatCopy;

    private Material Normal => m_Materials[0];

    private Material Refusing => m_Materials[1];

    private Material Touched => m_Materials[2];

    public override void OnCreate()
    {
        base.OnCreate();
        // Both title colours derive from the authored one, so it must be read before OnEnable
        // first overwrites it.
        m_TitleDefaultColor = m_StickerTitle.Color;
        m_TitleGreyColor = m_TitleDefaultColor.WithAlpha(EmptyTitleAlpha);
    }

    public override void OnEnable()
    {
        // Goes straight to the colour that fits what is snapped, whatever an earlier fade left
        // behind.
        m_StickerTitle.Color = GetAnySnappedSnapper() is null ? m_TitleGreyColor : m_TitleDefaultColor;
        EndBlink();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        m_MatCopy?.Destroy();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        m_StickerSVG.SharedMaterial = Touched;
        base.ColliderEnters(other, own);
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        // During a blink the renderer holds the fading copy. Setting Normal now would cut the
        // blink short, and EndBlink sets it anyway.
        if (m_ErrorCrtn is null)
            m_StickerSVG.SharedMaterial = Normal;
        base.ColliderExits(other, own);
    }

    /// <summary>
    /// This test has a side effect: a refusal is seen and heard, so don't call it merely to ask.
    /// </summary>
    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        if (m_SnapName == RegistratorNamesAndIds.TruncateId(snapper.Node.Name))
            return true;
        PlayError();
        return false;
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        StartRoutine(Fade(m_TitleGreyColor, m_TitleDefaultColor, color => m_StickerTitle.Color = color));
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        ParticleManager
            .CreateEffect(ParticleType.StickerFound, Vector3.Zero, new Vector3(StarsSize), Node, StarsTime)
            .LocalPosition = StarsPlace;
        SoundManager.Instance.CreateAudio(MapSounds.Map_StickerFanfare, 0, false, null, false);
    }

    public override AudioElement? PlayDefaultSound(Node thing) =>
        Parameters().m_SnapSound is var sound && sound.m_SoundEnum != CastleSounds.Null
            ? SoundManager.Instance.CreateAudio(sound, 0, false, Node, false)
            : null;

    /// <summary>
    /// Time is added before each show and clamped, so the last frame shows exactly the end colour:
    /// frames of 0.4 s show 0.4, 0.8 and 1. The final callback runs one frame after that.
    /// </summary>
    private static IEnumerator<Wait> Fade(Color from, Color to, Action<Color> show, Action? then = null)
    {
        for (var time = 0f; time < FadeTime; )
        {
            time += Time.Delta;
            show(from + (to - from) * MathF.Min(time / FadeTime, 1));
            yield return Wait.Frame;
        }
        then?.Invoke();
    }

    private void PlayError()
    {
        // A second refusal must first stop the running blink and destroy its copy, as both fields
        // are overwritten below.
        EndBlink();
        // The fade changes the colour of a copy, so the shared refusing material keeps its own.
        // The lambda holds the local variable and so stays with its own copy when the field
        // changes.
        var copy = m_MatCopy = new Material(Refusing);
        m_StickerSVG.SharedMaterial = copy;
        m_ErrorCrtn = StartRoutine(Fade(Refusing.Color, Normal.Color, color => copy.Color = color, EndBlink));
        SoundManager.Instance.CreateAudio(MapSounds.Map_StickerWrong, 0, false, null, false);
    }

    /// <summary>
    /// Also the last step of the blink itself. With no blink running it only puts the resting
    /// material back.
    /// </summary>
    private void EndBlink()
    {
        if (m_ErrorCrtn is not null)
            StopRoutine(m_ErrorCrtn);
        m_MatCopy?.Destroy();
        (m_ErrorCrtn, m_MatCopy) = (null, null);
        m_StickerSVG.SharedMaterial = Normal;
    }
}
