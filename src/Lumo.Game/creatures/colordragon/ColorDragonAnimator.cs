using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// Hands the dragon's pose to all its parts, and holds the body so that its feet stay on the ground while it stands and
/// it bobs with its wings while it flies, tilting nose down to lie and nose up to fly or sit.
/// </summary>
public class ColorDragonAnimator : CharacterAnimator
{
    private const float BottomWeightSpeed = 3;
    private const float WingWeightSpeed = 2;
    private const float TiltSpeed = 40;
    private const float LayTilt = 10;
    private const float LiftTilt = -10;

    [Authored]
    private Node m_Body = null!;

    private ColorDragonWingAnimator? m_WingAnimator;
    private ColorDragonHeadSmallAnimator? m_NeckAnimator;
    private ColorDragonTailAnimator? m_TailAnimator;
    private Node? m_Bottom1;
    private Node? m_Bottom2;
    private Vector2 m_InitialBottomDif;
    private float m_BottomSence;
    private float m_BottomSenceTarget;
    private Node? m_Wing1;
    private Node? m_Wing2;
    private Vector2 m_InitialWingDif;
    private float m_WingSence;
    private float m_WingSenceTarget;
    private float m_Rotation;
    private float m_RotationTarget;
    private FlipObjectDragger? m_Dragger;

    /// <summary>The tilt and turn the outlines were last taken in; null until they are taken from the new body.</summary>
    private (float Tilt, bool Flip)? m_OutlinesFitted;

    public override void Init() => m_Dragger = Get<FlipObjectDragger>();

    public override void OnEnable() => SetMainAnimation(m_LastAnimationName);

    public override void SetMainAnimation(string animation)
    {
        if (string.IsNullOrEmpty(animation))
            return;
        m_LastAnimationName = animation;
        RunChilds<ColorDragonSmallAnimator>(part => part.Play(animation));
        var flying = animation == "Fly";
        m_BottomSenceTarget = flying ? 0 : 1;
        m_WingSenceTarget = flying ? 1 : 0;
        if (flying)
            SetFlySpeed(0);
        m_RotationTarget = animation switch
        {
            "Lay" => LayTilt,
            "Fly" or "Sit" => LiftTilt,
            _ => 0,
        };
    }

    /// <summary>Neck and tail swing once to each beat of the wings.</summary>
    public void SetFlySpeed(float s)
    {
        var beat = m_WingAnimator?.SetFlySpeed(s) ?? 1;
        m_NeckAnimator?.SetFlyLength(beat);
        m_TailAnimator?.SetFlyLength(beat);
    }

    /// <summary>Measures the new body as built, unturned and at its own size.</summary>
    public void PostCharacterCreate()
    {
        var scale = Node.LocalScale;
        Node.LocalScale = Vector3.One;
        (m_Bottom1, m_Bottom2) = (FindInObjectScope("BottomPosition1"), FindInObjectScope("BottomPosition2"));
        (m_Wing1, m_Wing2) = (FindInObjectScope("WingPosition1"), FindInObjectScope("WingPosition2"));
        m_InitialBottomDif = Offset(m_Bottom1, m_Bottom2);
        m_InitialWingDif = Offset(m_Wing1, m_Wing2);
        Node.LocalScale = scale;
        RunChilds<ColorDragonWingAnimator>(wings => m_WingAnimator = wings);
        RunChilds<ColorDragonHeadSmallAnimator>(neck => m_NeckAnimator = neck);
        RunChilds<ColorDragonTailAnimator>(tail => m_TailAnimator = tail);
        m_OutlinesFitted = null;
    }

    public override void OnLateStep()
    {
        m_BottomSence = Maths.MoveTowards(m_BottomSence, m_BottomSenceTarget, BottomWeightSpeed * Time.Delta);
        m_WingSence = Maths.MoveTowards(m_WingSence, m_WingSenceTarget, WingWeightSpeed * Time.Delta);
        var feet = Offset(m_Bottom1, m_Bottom2);
        var wings = Offset(m_Wing1, m_Wing2);
        m_Body.LocalPosition = new Vector3(
            (m_InitialBottomDif.X - feet.X) * m_BottomSence,
            (m_InitialBottomDif.Y - feet.Y) * m_BottomSence + (m_InitialWingDif.Y - wings.Y) * m_WingSence,
            0
        );
        m_Rotation = Maths.MoveTowards(m_Rotation, m_RotationTarget, TiltSpeed * Time.Delta);
        var flip = m_Dragger.Exists() && m_Dragger.GetFlip();
        var tilt = flip ? -m_Rotation : m_Rotation;
        m_Body.LocalEulerAngles = new Vector3(0, 0, tilt);
        FitOutlines(tilt, flip);
    }

    /// <summary>
    /// An outline is taken from its collider as the body is turned at that moment, so it is taken again whenever the
    /// body tilts or turns, and once the body is built, as after a load, when the turn comes back after the parts.
    /// </summary>
    private void FitOutlines(float tilt, bool flip)
    {
        if (m_OutlinesFitted == (tilt, flip))
            return;
        m_OutlinesFitted = (tilt, flip);
        RunChilds<PhysicsPolygon>(static outline =>
        {
            outline.ConvertPolygon();
            outline.Refresh();
        });
    }

    /// <summary>
    /// Measured in the dragon's own space, so that a dragon shown smaller, or tilted as it glides, keeps its body where
    /// its parts put it; in the world, its size and tilt would read as a move of the feet.
    /// </summary>
    private Vector2 Offset(Node? from, Node? to) =>
        from.Exists() && to.Exists() ? (Node.ToLocal(to.Position) - Node.ToLocal(from.Position)).XY() : default;
}
