/*
 * Turns a long enough pull on a cocoon into a butterfly. While the cocoon is held, ActionStay adds
 * up the time it is stretched; past StretchTime it sets m_Used, hides the cocoon through SetUsed
 * and calls CreateObject. The used flag is what a save keeps, so ApplyState hides a hatched cocoon
 * again without making a second butterfly.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>
/// A cocoon on its thread. Pulled far enough for a moment, it is gone and a butterfly in its colours comes out where it
/// hung; that happens once.
/// </summary>
public class ButterflyCocoonCreator : ObjectInstanceCreatorNoClick
{
    [SoundNames]
    public const string PressSound = "F_F2_FatSelect";

    [SoundNames]
    public const string ReleaseSound = "F_F2_FatRelease";

    [SoundNames]
    public const string HatchSound = "F_F2_SproutAp4";

    /// <summary>How long the cocoon must stay stretched, without a break, to hatch.</summary>
    public const float StretchTime = 0.3f;
    private const float PressPitch = 2;
    private const float ReleasePitch = 1.5f;
    private const float SparkleTime = 2;

    [Authored]
    protected Color m_Color1 = Color.White;

    [Authored]
    protected Color m_Color2 = Color.White;

    [Authored]
    protected Color m_Color3 = Color.White;

    [Authored]
    protected SpriteRenderer m_Body = null!;

    [Authored]
    protected SpriteRenderer m_Light = null!;

    /// <summary>Where the cocoon hangs at rest.</summary>
    [Authored]
    protected Node m_Center = null!;

    /// <summary>How far from its rest the cocoon must be pulled.</summary>
    [Authored]
    protected float m_DistanceToDrag = 0.5f;

    /// <summary>Where the butterfly comes out.</summary>
    [Authored]
    protected Node m_Destination = null!;

    protected bool m_Used;
    /// <summary>
    /// Seconds of stretch counted so far; a step with the cocoon too near its rest, or already
    /// used, puts it back to zero.
    /// </summary>
    protected float m_Time;

    public bool IsUsed() => m_Used;

    public override void Init()
    {
        base.Init();
        Colorify();
    }

    /// <summary>
    /// The cocoon shows only the first and third colours; the second is seen on the butterfly
    /// alone.
    /// </summary>
    public void Colorify()
    {
        m_Body.Color = m_Color1;
        m_Light.Color = m_Color3;
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        Play(PressSound, PressPitch);
        base.ActionDown(position, finger);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // A pull of exactly m_DistanceToDrag is still too short: at the default 0.5, a step at 0.5
        // clears the time and one at 0.6 adds to it.
        if (m_Used || Vector2.Distance(m_Center.Position.XY(), Node.Position.XY()) <= m_DistanceToDrag)
        {
            m_Time = 0;
            return;
        }
        m_Time += Time.Delta;
        // With steps of 0.125 seconds the sums are 0.125, 0.25 and 0.375, so the third step
        // hatches it.
        if (m_Time <= StretchTime)
            return;
        // Set before anything else, so that later steps of the same hold take the branch above and
        // no second butterfly is made.
        m_Used = true;
        SetUsed();
        CreateObject();
    }

    public override void ActionUp(Vector3 position)
    {
        if (!m_Used)
            Play(ReleaseSound, ReleasePitch);
        base.ActionUp(position);
    }

    /// <summary>The cocoon is gone: nothing of it shows, and nothing of it can be touched.</summary>
    public void SetUsed()
    {
        // The search starts from the object the cocoon belongs to, or from its own node when there
        // is none. On hatching this runs before CreateObject, so the new butterfly is not there to
        // be hidden.
        var owner = GetParentObject()?.Node ?? Node;
        var reason = HashText;
        foreach (var renderer in FindComponentsInObjectScope<Renderer>(owner))
            renderer.Enabled = false;
        foreach (var body in FindComponentsInObjectScope<PhysicsBody>(owner))
            body.EnableBy(false, reason);
    }

    public override Node CreateObject()
    {
        var butterfly = CreateObject(0);
        butterfly.SetParent(m_Destination, keepWorld: false);
        butterfly.LocalPosition = Vector3.Zero;
        var colours = new[] { m_Color1, m_Color2, m_Color3 };
        var parts = butterfly.GetAllInChildren<SimpleMultiColoring>(includeInactive: true);
        // Colours go to parts by index, in the order found: two parts take the first two colours,
        // and a fourth part keeps its own.
        for (var i = 0; i < Math.Min(parts.Count, colours.Length); i++)
            parts[i].ChangeColorOverTime(colours[i]);
        var behaviour = butterfly.Get<ButterflyBehaviourModel>();
        // The home must be set before PostDrag starts, because the flight about home reads it;
        // left unset, it would be the world's origin.
        behaviour?.SetHomePosition(m_Destination.Position);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, m_Destination.Position, SparkleTime);
        SoundManager.Instance.CreateAudio(HatchSound, 0, false, m_Destination, inGame: true);
        behaviour?.CreatePlacementModel("PostDrag");
        return butterfly;
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_Used };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not BoolMicroSaveData saved)
            return;
        m_Used = saved.ValueB;
        // Only a used cocoon needs work here, since SetUsed hides and nothing in this class shows
        // it again.
        if (m_Used)
            SetUsed();
    }

    private void Play(string sound, float pitch) =>
        SoundManager.Instance.CreateAudio(sound, 0, false, m_Destination, inGame: true, new AudioPitch(pitch));

    private static List<T> FindComponentsInObjectScope<T>(Node owner)
        where T : Component => GameObjectHelper.FindComponentsWithTreeException<T, ObjectBase>(owner);
}
