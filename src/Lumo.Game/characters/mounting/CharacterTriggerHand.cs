/*
 * Lets a hand hold an ArmsUpMount and keeps its pictures and circle collider in step. Mount first
 * drops what the body holds; MountSilent and UnMount then flip the pictures and call
 * CharacterTriggerAnimationCenter, which compares both hands. Contact fills m_HandTargets, which
 * widens the circle until the targets are gone. A flip made before Init is only remembered in
 * m_Flipped, and Init applies it once the pictures are found.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A hand, which holds one thing up.</summary>
public class CharacterTriggerHand : ReachingTrigger
{
    private const float Overturned = 180;
    private static readonly string[] PictureNames = ["H1", "H2"];

    [Authored]
    private bool m_RightHand;

    [Authored]
    private float m_StardedColliderRadius = 0.1f;

    /// <summary>Added while it reaches, so that the arm does not tremble at the edge of a thing.</summary>
    [Authored]
    private float m_OnTriggerColliderAddRadius = 0.07f;

    private bool m_Flipped;
    /// <summary>
    /// Matches m_HandSpriteRotation index by index, with null for a picture that was not found.
    /// Both are empty until Init, so turning the pictures before then does nothing.
    /// </summary>
    private Node?[] m_HandSprite = [];
    private Vector3[] m_HandSpriteRotation = [];
    private PhysicsSingleCircle? m_Collider;

    public bool IsRinght() => m_RightHand;

    public bool IsFlipped() => m_Flipped;

    public override string GetTriggerTransformName() => "MHandTrans";

    public override void Init()
    {
        base.Init();
        m_HandSprite = [.. PictureNames.Select(name => Node.Parent?.Find(name))];
        m_HandSpriteRotation = [.. m_HandSprite.Select(picture => picture?.LocalEulerAngles ?? Vector3.Zero)];
        m_Collider = Get<PhysicsSingleCircle>();
        FitCircle();
        // A load can fill the hand before its first start.
        if (m_Flipped)
            TurnPictures();
    }

    /// <summary>
    /// Both decisions must exist, but only the one for this hand's own side has to be off.
    /// </summary>
    public override bool CanMount(Mount mount) =>
        mount is ArmsUpMount
        && base.CanMount(mount)
        && Decisions() is { } decisions
        && decisions.Get<RightHandDecisionType>() is { } right
        && decisions.Get<LeftHandDecisionType>() is { } left
        && !(m_RightHand ? right.IsOn() : left.IsOn());

    public override void Mount(Mount mount)
    {
        OnCharacter<CharacterScelet>(static skeleton => skeleton.m_BodyTrigger?.UnMountForcedAll());
        base.Mount(mount);
    }

    public override void MountSilent(Mount mount)
    {
        // The base call sets m_MountedObject, which HandsMountMade reads, so it has to come first;
        // UnMount keeps the same order for clearing it.
        base.MountSilent(mount);
        SetGripping(true);
    }

    public override void UnMount(Mount mount, bool force)
    {
        base.UnMount(mount, force);
        SetGripping(false);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        // ReachFor is false for a thing that is already a target, so further contacts with it
        // change nothing.
        if (other.GetRoot().Get<ArmsUpMount>() is not { } thing || !ReachFor(thing))
            return;
        RecalcAnimation();
        FitCircle();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderExits(other, own);
        FitCircle();
    }

    public override void ResetState()
    {
        // The base clears the held thing without calling UnMount, so the pictures must be turned
        // back here.
        base.ResetState();
        FlipHand(false);
    }

    public void FlipHand(bool value)
    {
        if (value == m_Flipped)
            return;
        m_Flipped = value;
        TurnPictures();
    }

    private void SetGripping(bool gripping)
    {
        FlipHand(gripping);
        OnCharacter<CharacterTriggerAnimationCenter>(static arms => arms.HandsMountMade(false));
    }

    private void TurnPictures()
    {
        // Only X is replaced, with 180 when flipped and 0 when not; Y and Z come from the angles
        // read in Init.
        foreach (var (picture, rest) in m_HandSprite.Zip(m_HandSpriteRotation))
            picture?.LocalEulerAngles = rest.WithX(m_Flipped ? Overturned : 0);
    }

    private void FitCircle()
    {
        // With the default values the radius is 0.1 at rest and 0.17 while there is a target.
        var radius = m_StardedColliderRadius + (HasTargets() ? m_OnTriggerColliderAddRadius : 0);
        if (m_Collider is not null && m_Collider.GetRadius() != radius)
            m_Collider.SetRadius(radius);
    }
}
