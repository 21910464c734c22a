/*
 * Runs in two stages told apart by m_First: while it is true a press pours the stored juice and
 * fruit is refused; after the first pour only dropped fruit starts one. Both ways lead to
 * PlayPouring, which sets the colour and starts the Pour routine. FinalizeAction ends every pour,
 * whether Pour ran out by itself or was cut short by OnEnable or ResetState.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The juicer: it comes full of juice and pours it into the cup under its spout at a press; once empty it squeezes
/// whatever fruit is dropped in into juice of the fruit's colour.
/// </summary>
public class Sulciaspaude : SnapperHolderDestroy
{
    private const float SoundDelay = 0.2f;
    private const float PourDelay = 0.5f;
    private const float PourTime = 2;
    private const float PourIntoAirTime = 1.5f;
    private const int LevelPerFrame = 10;

    /// <summary>Plays the squeezing clip to its end at once.</summary>
    private const float JumpSpeed = 100000;

    [Authored]
    private Color m_Color = new(1, 0.6f, 0.2f);

    [Authored]
    private ParticleEmitter m_Particle = null!;

    [Authored]
    private ParticleEmitter m_Splash = null!;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private Node m_Contents = null!;

    [Authored]
    private SnapperHolder m_Holder = null!;

    private AudioElement? m_Audio;
    /// <summary>
    /// Also serves as the busy flag: it is not null from PlayPouring until FinalizeAction.
    /// </summary>
    private Routine? m_Pouring;
    private bool m_First = true;

    public bool IsFirst() => m_First;

    public bool IsPouring() => m_Pouring is not null;

    /// <summary>
    /// Fruit is refused until the first juice has been poured out.
    /// </summary>
    public override bool CanSnap(Snapper snapper) => !m_First && base.CanSnap(snapper);

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        // The colour is looked for on the whole fruit, or on the snapper's own node when it has no
        // parent object.
        var fruit = snapper.GetParentObject()?.Node ?? snapper.Node;
        foreach (var food in fruit.GetAll<FoodParameters>())
            PlayPouring(food.m_Color);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // Further presses during a pour, or once the first juice is gone, do nothing here.
        if (m_Pouring is null && m_First)
            PlayPouring(m_Color);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        // A pour cut short by leaving the room is over when the room comes back.
        if (m_Pouring is not null)
            FinalizeAction();
    }

    public override void ResetState()
    {
        base.ResetState();
        if (m_Pouring is not null)
            FinalizeAction();
        // Must follow FinalizeAction, which hides the contents.
        ShowContent(true);
    }

    public override StateMicroSaveData? GetState() =>
        new SulciaspaudeMicroSaveData { First = m_First, Color = ColorConverter.Convert(m_Color) };

    /// <summary>
    /// Restores colour, stage and contents without starting a pour; a record of another kind is
    /// ignored.
    /// </summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not SulciaspaudeMicroSaveData saved)
            return;
        m_Color = ColorConverter.Convert(saved.Color);
        m_First = saved.First;
        ShowContent(saved.First);
    }

    public void PlayPouring(Color color)
    {
        SoundManager.Instance.CreateAudio(DropSounds.Tesla, SoundDelay, false, Node, true);
        m_Color = color;
        Misc.SetStartColor(m_Splash, color);
        m_Splash.Play();
        m_Pouring = StartRoutine(Pour());
        m_First = false;
        // FinalizeAction leaves the clip at JumpSpeed, so normal speed has to be set again before
        // each squeeze.
        if (m_Animation.DefaultState is { } squeeze)
            squeeze.Speed = 1;
        m_Animation.Play();
    }

    public void ShowContent(bool show)
    {
        m_Contents.SetActive(show);
        m_Contents.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Leaves the juicer silent, dry and ready for the next pour. Pour calls it as its own last
    /// step, so stopping all routines there cuts off nothing.
    /// </summary>
    public void FinalizeAction()
    {
        StopAllRoutines();
        m_Audio?.Stop();
        m_Audio = null;
        Misc.EnableEmission(m_Particle, false);
        m_Pouring = null;
        ShowContent(false);
        // Replays the clip so fast that it is at its end at once, so a pour that was cut short
        // leaves the same pose as a finished one.
        if (m_Animation.DefaultState is { } squeeze)
            squeeze.Speed = JumpSpeed;
        m_Animation.Play();
    }

    private IEnumerator<Wait> Pour()
    {
        yield return Wait.Seconds(PourDelay);
        Misc.SetStartColor(m_Particle, m_Color);
        Misc.EnableEmission(m_Particle, true);
        m_Audio = SoundManager.Instance.CreateAudio(CastleSounds.WaterLoop, 0, false, Node, true);
        // The cup is looked up once, after the half-second delay: one set down during the delay is
        // filled, one set down later is not.
        var cup = m_Holder.GetSnappedSnappers().FirstOrDefault()?.Get<LiquidContainer>();
        if (cup is not null)
        {
            // Counts down real time, so with a cup the whole pour lasts about 2.5 seconds with the
            // delay, and without one about 2.
            for (var left = PourTime; left > 0; left -= Time.Delta)
            {
                cup.ChangeLiquidLevel(LevelPerFrame, null, null, m_Color, false);
                yield return Wait.Frame;
            }
        }
        else
            yield return Wait.Seconds(PourIntoAirTime);
        FinalizeAction();
    }
}
