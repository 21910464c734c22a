/*
 * Turns a drag of the cannon into paint on the poster. ActionDown shows the mark and lights the
 * fuse, ActionStay moves the mark and, in automatic mode, counts m_Time down to the next shot, and
 * ActionUp fires in manual mode before hiding the mark. Both modes go through MakeShotIfPossible,
 * which calls Shoot for each paint of the loaded bottle. Shoot drains the paint and sends the one
 * shared particle node flying to the mark, and Arrive then hands the place and colour to the
 * poster.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The paint cannon before the poster: loaded with a bottle and aimed by dragging, it fires at the mark on the poster
/// when let go, or once a second while held in automatic mode.
/// </summary>
public class GardensPosterGun : InteractableObject
{
    public const string LoadClip = "PosterCannon_Load";
    public const string FireClip = "PosterCannon_Fire";
    /// <summary>
    /// Fill taken from a bottle by one shot. From a fill rate of 1, six manual shots (6 × 0.167 =
    /// 1.002) or ten automatic ones (10 × 0.101 = 1.01) use it up.
    /// </summary>
    public const float ManualShot = 0.167f;
    public const float AutoShot = 0.101f;
    public const float FirstAutoShot = 0.1f;
    public const float AutoShotEvery = 1;
    public const float FlightTime = 0.125f;
    private const float EmptySoundDelay = 1;
    private const float EmptyBurstAlpha = 0.5f;
    private const int DropSoundDraws = 1000;

    [Authored]
    protected Node m_PosterMinEdge = null!;

    [Authored]
    protected Node m_PosterMaxEdge = null!;

    [Authored]
    protected Node m_Trigger = null!;

    [Authored]
    protected Node m_CenterPosition = null!;

    [Authored]
    protected Node m_DragPosition = null!;

    [Authored]
    protected GardensPoster m_Poster = null!;

    [Authored]
    protected Node m_Partiscles = null!;

    [Authored]
    protected Node m_BulletPosition = null!;

    [Authored]
    protected GardensPosterGunSH m_SnapperHolder = null!;

    [Authored]
    protected string m_ShootSound = PickSounds.Null;

    [Authored]
    protected List<string> m_DropSound = [];

    /// <summary>
    /// Corrects the mark's height: X multiplies the cannon's vertical offset and Y is added to it,
    /// so (1, 0) changes nothing.
    /// </summary>
    [Authored]
    protected Vector2 m_YMulFix = new(1, 0);

    [Authored]
    protected ClipPlayer m_Anim = null!;

    [Authored]
    protected ParticleEmitter m_FuzeParticles = null!;

    [Authored]
    protected ParticleEmitter m_SmokeParticles = null!;

    [Authored]
    protected ParticleEmitter m_EndParticles1 = null!;

    [Authored]
    protected ParticleEmitter m_EndParticles2 = null!;

    /// <summary>
    /// Seconds left until the next automatic shot; it runs only while the cannon is held in
    /// automatic mode.
    /// </summary>
    protected float m_Time;

    [Authored]
    protected bool m_AutoMode;

    protected AudioElement? m_BurnAudio;

    public bool IsAutoMode() => m_AutoMode;

    public void InvertAutoMode() => m_AutoMode = !m_AutoMode;

    public override void Init()
    {
        base.Init();
        m_Trigger.SetActive(false);
        m_Partiscles.SetActive(false);
        // The burning loop is made once and kept paused; picking the cannon up resumes it and
        // letting go pauses it again.
        m_BurnAudio = SoundManager.Instance.CreateAudioLoop(CastleSounds.Floor3.CannonWickBurn, Node, inGame: true);
        m_BurnAudio?.Pause(true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        Log.Info("PosterCannon  pick");
        base.ActionDown(position, finger);
        m_Trigger.SetActive(true);
        m_Time = FirstAutoShot;
        m_Anim.Play(LoadClip);
        SoundManager.Instance.CreateAudio(DropSounds.Metal, 0, false, Node, true);
        m_BurnAudio?.Pause(false);
        m_FuzeParticles.Play();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Trigger.LocalPosition = CalcTargetPosition();
        if (!m_AutoMode)
            return;
        m_Time -= Time.Delta;
        if (m_Time > 0)
            return;
        // The wait restarts even if no shot comes of it, so a busy poster or an empty holder costs
        // a full second before the next try.
        m_Time = AutoShotEvery;
        MakeShotIfPossible();
    }

    public override void ActionUp(Vector3 position)
    {
        Log.Info("PosterCannon  drop");
        base.ActionUp(position);
        m_BurnAudio?.Pause(true);
        m_FuzeParticles.Stop();
        // The shot has to come before the mark is moved below, because Shoot takes its target from
        // the mark's position.
        if (!m_AutoMode)
            MakeShotIfPossible();
        m_Trigger.SetActive(false);
        m_Time = 0;
        m_Trigger.LocalPosition = CalcTargetPosition();
    }

    /// <summary>The mark's place: the middle of the poster, moved by the cannon's offset from its rest place.</summary>
    public Vector3 CalcTargetPosition()
    {
        Vector3 a = m_PosterMaxEdge.Position,
            b = m_PosterMinEdge.Position;
        // Depth is dropped so that dragging moves the mark only across the poster.
        var v = (m_DragPosition.Position - m_CenterPosition.Position).WithZ(0);
        // Half the span is the middle as measured from the min edge, not a world position: edges
        // at X 6 and 2 give 2, and an offset of 0.5 makes it 2.5. The callers therefore assign the
        // result to the mark's LocalPosition.
        return new Vector3((a.X - b.X) / 2 + v.X, (a.Y - b.Y) / 2 + m_YMulFix.X * v.Y + m_YMulFix.Y, (a.Z - b.Z) / 2);
    }

    public void MakeShotIfPossible()
    {
        if (m_Poster.IsBusy() || m_SnapperHolder.GetAnySnappedSnapper() is not { } bottle)
            return;
        Log.Info("PosterCannon  fire");
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.CannonFire, 0, false, Node, true);
        m_Anim.Stop();
        m_Anim.Play(FireClip);
        m_SmokeParticles.Play();
        // A snapper without a parent object stands for the bottle itself.
        var own = bottle.GetParentObject()?.Node ?? bottle.Node;
        foreach (var paint in own.GetAll<Acrylics>())
            Shoot(paint);
    }

    private void Shoot(Acrylics paint)
    {
        var color = paint.GetColor();
        m_Partiscles.SetActive(true);
        // The last flight left the particles at its target, so they go back to the muzzle first.
        m_Partiscles.Position = m_BulletPosition.Position;
        foreach (var emitter in m_Partiscles.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Color = color;
            emitter.Play();
        }
        foreach (var sprite in m_Partiscles.GetAllInChildren<SpriteRenderer>())
            sprite.Color = color;

        paint.ChangeFillRate(m_AutoMode ? -AutoShot : -ManualShot);
        if (paint.GetFillRate() <= 0)
        {
            SoundManager.Instance.CreateAudio(GardensSounds.SprayEnd, EmptySoundDelay, false, Node, true);
            var burst = color with { A = EmptyBurstAlpha };
            foreach (var end in new[] { m_EndParticles1, m_EndParticles2 })
            {
                end.Color = burst;
                end.Play();
            }
        }
        SoundManager.Instance.CreateAudio(m_ShootSound, 0, false, Node, true);

        // Copied now, since the mark may move or be hidden while the shot is in the air; the paint
        // lands where the mark stood on firing.
        var target = m_Trigger.Position;
        TweenAdaptive
            .Begin(m_Partiscles)
            .Stop()
            .Position(target, FlightTime)
            .FinishMethod(() => Arrive(target, color))
            .Go();
    }

    private void Arrive(Vector3 target, Color color)
    {
        if (m_DropSound.Count > 0)
        {
            // The remainder keeps the index within the list: with three sounds, the draws 0 to 999
            // give the first one 334 chances and the others 333 each.
            var sound = m_DropSound[Rng.Range(0, DropSoundDraws) % m_DropSound.Count];
            SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
        }
        m_Poster.Drop(target, color);
        m_Partiscles.SetActive(false);
    }
}
