using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// A horse's tack: a bundle on the ground, unpacked in the hand, and on a horse its head, neck and body pieces slide
/// onto the horse's bones, each fitted as that kind of horse needs.
/// </summary>
public class HorseClothes : Snapper
{
    private const float FitTime = 0.3f;
    private const string HeadBone = "Scaler/Model/Body/Neck/Head";
    private const string HeadStrapBone = HeadBone + "/H";
    private const string NeckBone = "Scaler/Model/Body/Neck";
    private const string BodyBone = "Scaler/Model/Body";

    [Authored]
    private Node m_UnpackedColliedersTransform = null!;

    private Node m_Head = null!;
    private Node m_Neck = null!;
    private Node m_Body = null!;
    private Vector3 m_InitHeadPosition;
    private Vector3 m_InitNeckPosition;
    private Vector3 m_InitBodyPosition;

    public override void Init()
    {
        base.Init();
        m_Head = Piece("Head");
        m_Neck = Piece("Neck");
        m_Body = Piece("Body");
        (m_InitHeadPosition, m_InitNeckPosition, m_InitBodyPosition) = (
            m_Head.LocalPosition,
            m_Neck.LocalPosition,
            m_Body.LocalPosition
        );
        EnablePackedObject(true);
    }

    public new DataHorseClothes Parameters() => GetConvertedParameters<DataHorseClothes>() ?? new();

    public override void ActionDown(Vector3 position, int finger)
    {
        EnablePackedObject(false);
        base.ActionDown(position, finger);
    }

    public override void ActionUp(Vector3 position)
    {
        EnablePackedObject(true);
        base.ActionUp(position);
    }

    public override void OnSnapped(SnapperHolder holder, Node spot, bool effect)
    {
        base.OnSnapped(holder, spot, effect);
        if (holder.GetParentObject()?.Get<Horse>() is { } horse)
            horse.Run<CharacterEmotions>(static face => face.PlayExpression(ExpressionType.Wow));
    }

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        EnsureStarted();
        base.OnSnappedSilent(holder);
        ApplyClothes(holder, silent: false);
        EnablePackedObject(false);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        EnsureStarted();
        base.OnReleased(holder);
        ResetClothesWear();
    }

    /// <summary>Out of its parent while the pieces come home, so that none of them is left mirrored.</summary>
    public override void ResetState()
    {
        EnsureStarted();
        base.ResetState();
        var thing = GetParentObject()?.Node ?? Node;
        var parent = thing.Parent;
        thing.SetParent(null);
        ResetClothesWear();
        thing.SetParent(parent);
        EnablePackedObject(true);
    }

    /// <summary>A load puts the pieces in place at once.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (GetSnapperHolder() is { } holder && holder.Exists())
            ApplyClothes(holder, silent: true);
    }

    /// <summary>Packed, only the body piece shows and the bodies of the unpacked shape are off.</summary>
    public void EnablePackedObject(bool e)
    {
        m_Head.SetActive(!e);
        m_Neck.SetActive(!e);
        foreach (var body in m_UnpackedColliedersTransform.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.EnableBy(!e, HashText);
    }

    public void ApplyClothes(SnapperHolder sh, bool silent)
    {
        var horse = sh.GetParentObject()?.Node ?? sh.Node;
        var prm = Parameters().GetParameter(RegistratorNamesAndIds.TruncateId(horse.Name));
        if ((horse.Find(HeadStrapBone) ?? horse.Find(HeadBone)) is { } head)
            m_Head.SetParent(head);
        if (horse.Find(NeckBone) is { } neck)
            m_Neck.SetParent(neck);
        if (horse.Find(BodyBone) is { } body)
            m_Body.SetParent(body);
        Fit(m_Head, prm.m_HeadTransform, silent);
        Fit(m_Body, prm.m_BodyTransform, silent);
        Fit(m_Neck, prm.m_NeckTransform, silent);
    }

    public void ApplyTransform(Node go, Vector3 p, Vector3 r, Vector3 s, float t, bool snap, bool silent)
    {
        var tween = TweenAdaptive.Begin(go).Stop();
        if (silent)
        {
            go.LocalPosition = p;
            go.LocalEulerAngles = r;
            go.LocalScale = s;
            return;
        }
        if (!snap)
            go.Position = go.Position.WithZ(p.Z);
        tween
            .LocalPosition(new Vector3(p.X, p.Y, go.LocalPosition.Z), t)
            .LocalRotation(r, t)
            .LocalScale(s, t)
            .FinishMethod(() => go.LocalPosition = p)
            .Go();
    }

    /// <summary>The pieces come back into the tack, unmirrored.</summary>
    public void ResetClothesWear()
    {
        var thing = GetParentObject()?.Node ?? Node;
        thing.LocalScale = thing.LocalScale.WithX(MathF.Abs(thing.LocalScale.X));
        foreach (var piece in (Node[])[m_Head, m_Body, m_Neck])
            piece.SetParent(Node);
        ApplyTransform(m_Head, m_InitHeadPosition, Vector3.Zero, Vector3.One, FitTime, snap: false, silent: false);
        ApplyTransform(m_Body, m_InitBodyPosition, Vector3.Zero, Vector3.One, FitTime, snap: false, silent: false);
        ApplyTransform(m_Neck, m_InitNeckPosition, Vector3.Zero, Vector3.One, FitTime, snap: false, silent: false);
    }

    /// <summary>Stores where the pieces sit now as the fitting of the horse the tack is on.</summary>
    public void Save()
    {
        if (GetSnapperHolder()?.GetParentObject() is { } horse)
            Parameters().Save(RegistratorNamesAndIds.TruncateId(horse.Node.Name), m_Head, m_Neck, m_Body);
    }

    /// <summary>A load can seat the tack on a horse before its first frame.</summary>
    private void EnsureStarted()
    {
        if (!m_Initialized)
            OnStart();
    }

    private void Fit(Node piece, TransformStruct? pose, bool silent)
    {
        var fit = pose ?? new TransformStruct();
        ApplyTransform(piece, fit.m_Position, fit.m_Rotation, fit.m_Scale, FitTime, snap: true, silent);
    }

    private Node Piece(string name) =>
        Misc.FindByName(Node, name, includeInactive: true)
        ?? throw new InvalidOperationException($"{Node.Name} has no {name}");
}
