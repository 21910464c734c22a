using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The paint mill on the brook's bank. Anything with a paint colour dropped in is ground up; while the wheel turns,
/// each further thing mixes its colour in by half, and when the wheel stops one bottle of the mixed paint drifts out
/// down the stream.
/// </summary>
public class ChopMachineSH : SnapperHolder
{
    public const string HintKey = "MillHintStatic";
    private const float MixShare = 0.5f;
    private const float ColoringRate = 0.05f;
    private const float SameColor = 1e-10f;
    private const float BottleScale = 0.5f;
    private const float MillSoundDelay = 0.6f;
    private const float PopDelay = 0.2f;

    /// <summary>Points lower in the rest area come this much nearer the viewer for each unit down.</summary>
    private const float DepthPerHeight = 5;

    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    /// <summary>The way a new bottle drifts out, in order.</summary>
    [Authored]
    protected List<Node> m_Track = [];

    /// <summary>The bottle made for each batch.</summary>
    [Authored]
    protected Node m_Prefab = null!;

    /// <summary>Where the bottles come to rest.</summary>
    [Authored]
    protected PhysicsCapsule m_FinalPlaceBody = null!;

    [Authored]
    protected ParticleEmitter? m_Particle1;

    [Authored]
    protected ParticleEmitter? m_Particle2;

    [Authored]
    protected SoundType m_MillSound;

    protected bool m_Choping;
    protected Color m_Color = Color.White;
    protected Color m_CurColor = Color.White;
    protected AudioElement? m_Audio;

    public bool IsChoping() => m_Choping;

    public Color GetColor() => m_Color;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<PaintColorValue>() is not null;

    public override void Init()
    {
        base.Init();
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.WaterLoop, Node, true);
        // A batch taken up again by a load may already be running.
        m_Audio?.Pause(!m_Choping);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        SetColor(m_Color);
    }

    public override void Snap(Snapper snapper)
    {
        Log.Info("Garden mill item added");
        var index = GetFreeSpotIndex(snapper);
        base.Snap(snapper);
        Grind(index, snapper);
        SoundManager.Instance.CreateAudio(m_MillSound, MillSoundDelay, false, Node, true);
        HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
    }

    /// <summary>
    /// Nothing of a batch is kept in the save but the things left in the hopper: they are ground again from the
    /// start, so they still come out as a bottle instead of lying there for good.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        var held = GetSnappedSnappers();
        for (var index = 0; index < held.Count; index++)
        {
            if (held[index] is { } snapper)
                Grind(index, snapper);
        }
    }

    public void SetColor(Color color)
    {
        m_CurColor = color;
        if (m_Particle1.Exists())
            m_Particle1.Color = color;
        if (m_Particle2.Exists())
            m_Particle2.Color = color;
        foreach (var sprite in m_Animation.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = color;
    }

    /// <summary>The wheel has stopped: the batch comes out as one bottle of its colour.</summary>
    public void EndAnimation(bool on)
    {
        if (!on)
            return;
        m_Choping = false;
        m_Animation.Play(false, fast: true);
        m_Audio?.Pause(true);

        var track = m_Track.Select(point => point.Position).Append(RestPoint()).ToArray();
        var bottle = ObjectInstanceCreator.StaticCreateObject(m_Prefab, track[0], Quaternion.Identity, BottleScale);
        foreach (var paint in bottle.GetAll<Acrylics>())
        {
            paint.SetFillRate(1);
            paint.SetColor(m_Color);
        }
        foreach (var model in bottle.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel(AcrylicsBehaviourModel.Drift, "", new AcrylicsDriftPlacementModelParams(track));
        SoundManager.Instance.CreateAudio(GardensSounds.LoudPop, PopDelay, false, Node, true);
    }

    /// <summary>A thing in spot i joins the batch: it starts one when the wheel stands, or mixes in by half.</summary>
    private void Grind(int index, Snapper snapper)
    {
        if (index >= 0)
            GrindInSpot(index, snapper);

        var color = snapper.GetParentObject()?.Get<PaintColorValue>()?.GetPaintColor() ?? Color.White;
        if (m_Choping)
            m_Color += (color - m_Color) * MixShare;
        else
        {
            m_Color = color;
            SetColor(color);
            m_Choping = true;
            m_Animation.SetAnimationEndMethod(EndAnimation);
            m_Animation.Play(true, fast: false);
        }

        StopAllRoutines();
        StartRoutine(Coloring());
        m_Audio?.Pause(false);
    }

    /// <summary>A random point of the rest area, nearer the viewer the lower it lies.</summary>
    private Vector3 RestPoint()
    {
        var point = m_FinalPlaceBody.GetRandomPoint();
        var root = m_FinalPlaceBody.GetRoot().Position;
        var z = root.Z - DepthPerHeight * (root.Y + m_FinalPlaceBody.GetRadius() - point.Y);
        return point.WithZ(z);
    }

    /// <summary>The spot's own clip shows the thing being ground; at its end the thing is gone.</summary>
    private void GrindInSpot(int index, Snapper snapper)
    {
        if (GetSnapTransform(index).Get<OptiTwoStateAnimation>() is not { } grinding)
            return;
        var item = snapper.GetParentObject()?.Node ?? snapper.Node;
        grinding.SetAnimationEndMethod(on =>
        {
            if (!on)
                return;
            grinding.Play(false, fast: true);
            GameObjectHelper.SafeDestroyObject(item);
        });
        grinding.Play(true, fast: false);
    }

    private IEnumerator<Wait> Coloring()
    {
        while (AcrylicsPaintReceiver.DistanceSquared(m_CurColor, m_Color) >= SameColor)
        {
            SetColor(m_CurColor + (m_Color - m_CurColor) * ColoringRate);
            yield return Wait.Frame;
        }
    }
}
