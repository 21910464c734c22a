using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A beam balance with two pans. Whatever is narrow enough goes on a pan, and the beam tips to the heavier side; a finger
/// pressing a pan tips it that way until it lifts. The pose follows from what the pans hold, so nothing is saved.
/// </summary>
public class Scales : DiamondSnapperHolder
{
    /// <summary>The height of the left pan.</summary>
    public enum Position
    {
        Up = 0,
        Mid = 1,
        Down = 2,
    }

    private const string ClipPrefix = "Scales";
    private const int LeftSpot = 0;
    private const int RightSpot = 1;
    private const int WeightKinds = 10;
    private const int SoundDraws = 100;

    // FNV-1a over the UTF-16 units of a key: the same weight for a kind of thing in every run.
    private const uint FnvOffset = 2166136261;
    private const uint FnvPrime = 16777619;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected float m_AcceptableWidth = 1;

    [Authored]
    protected InteractableObject m_LeftSide = null!;

    [Authored]
    protected InteractableObject m_RightSide = null!;

    protected Position m_CurrentPosition = Position.Mid;

    public Position GetCurrentPosition() => m_CurrentPosition;

    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        var thing = snapper.GetParentObject();
        if (thing is null || thing.Get<CharacterBase>() is not null)
            return false;
        return thing.Get<ObjectBottom>() is { } bottom && bottom.GetWidth(ObjectBottomType.Ground) <= m_AcceptableWidth;
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        CalculateScalesPosition(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        CalculateScalesPosition(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        CalculateScalesPosition(true);
    }

    public void CalculateScalesPosition(bool fast)
    {
        var left = OnPan(LeftSpot);
        var right = OnPan(RightSpot);
        var position =
            m_LeftSide.IsPressed() ? Position.Down
            : m_RightSide.IsPressed() ? Position.Up
            : (left, right) switch
            {
                (null, null) => Position.Mid,
                (_, null) => Position.Down,
                (null, _) => Position.Up,
                _ => Weigh(Weight(left), Weight(right)),
            };
        PlayAnimation(position, fast);
    }

    public void PlayAnimation(Position position, bool fast)
    {
        var forward = m_Animation[$"{ClipPrefix}{m_CurrentPosition}{position}"];
        var clip = forward ?? m_Animation[$"{ClipPrefix}{position}{m_CurrentPosition}"];
        if (clip is null)
            return;
        var end = forward is not null ? 1 : 0;
        m_Animation.Play(clip.Name);
        clip.Speed =
            fast ? 0
            : forward is not null ? 1
            : -1;
        clip.NormalizedTime = fast ? end : 1 - end;
        m_CurrentPosition = position;
        if (fast)
        {
            m_Animation.Sample();
            return;
        }
        var sound = Rng.Range(0, SoundDraws) % 2 == 0 ? MountainSounds.Floor1.Scales1 : MountainSounds.Floor1.Scales2;
        SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }

    /// <summary>A made-up weight from 0 to 9 for a kind of thing, and more for each size step of its diamond.</summary>
    public static int Weight(Snapper snapper)
    {
        var thing = snapper.GetParentObject()?.Node ?? snapper.Node;
        var kind = (int)KeyHash(RegistratorNamesAndIds.TruncateId(thing.Name));
        var weight = Math.Abs(kind % WeightKinds);
        foreach (var diamond in thing.GetAll<Diamond>())
            weight += (int)diamond.GetSize();
        return weight;
    }

    public static uint KeyHash(string key)
    {
        var hash = FnvOffset;
        foreach (var unit in key)
            hash = (hash ^ unit) * FnvPrime;
        return hash;
    }

    private static Position Weigh(int left, int right) =>
        left < right ? Position.Up
        : right < left ? Position.Down
        : Position.Mid;

    /// <summary>What lies on a pan; one being taken off is still under the spot when the holder lets it go.</summary>
    private Snapper? OnPan(int spot)
    {
        var snappers = GetSnappedSnappers();
        return spot < snappers.Count && snappers[spot] is { } snapper && snapper.m_SnapperHolderParent == this
            ? snapper
            : null;
    }
}
