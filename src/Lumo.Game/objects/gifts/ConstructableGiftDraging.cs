using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>
/// The bow on a costume's gift box. The child pulls it away from the box; it swells as it stretches, and pulled far
/// enough the box opens. Let go, it springs back and sways again.
/// </summary>
public class ConstructableGiftDraging : InteractableObject
{
    public const float UnpackDistance = 2.9f;

    private const float FullStretch = 3;
    private const float Swell = 0.35f;
    private const float SwellSeconds = 0.01f;
    private const float SettleSeconds = 0.5f;

    [Authored]
    private Node m_Root = null!;

    [Authored]
    private GiftBox m_box = null!;

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private Node m_ScaleTransform = null!;

    private Vector3 m_Rest;
    private Vector2 m_Grip;

    public override void OnCreate()
    {
        base.OnCreate();
        m_Rest = Node.LocalPosition;
    }

    public override void OnEnable()
    {
        base.OnEnable();
        m_Animation.OrNull()?.Play();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Animation.OrNull()?.Play();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animation.OrNull()?.Stop();
        Node.Get<TweenLocalPosition>()?.Enabled = false;
        m_Grip = position.XY() - Node.Position.XY();
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        Follow(position.XY() - m_Grip);
        var pulled = Vector2.Distance(m_Root.Position.XY(), Node.Position.XY());
        if (pulled > UnpackDistance)
            m_box.Unpack();
        var swell = 1 + Swell * MathF.Min(pulled, FullStretch) / FullStretch;
        TweenLocalScale.Begin(m_ScaleTransform, SwellSeconds, new Vector3(swell));
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Animation.OrNull()?.Play();
        TweenLocalScale.Begin(m_ScaleTransform, SettleSeconds, Vector3.One);
        TweenLocalPosition.Begin(Node, SettleSeconds, m_Rest, Easing.BounceOut);
    }

    /// <summary>The bow goes where the finger holds it, but never further from the box than a full stretch.</summary>
    private void Follow(Vector2 target)
    {
        var anchor = m_Root.Position.XY();
        var away = target - anchor;
        if (away.Length() > FullStretch)
            target = anchor + away.Normalized() * FullStretch;
        Node.Position = new Vector3(target, Node.Position.Z);
    }
}
