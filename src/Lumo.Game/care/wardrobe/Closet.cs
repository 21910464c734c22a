using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Care;

/// <summary>A wardrobe whose long row of clothes slides sideways behind its opening while a finger rests on an arrow.</summary>
/// <remarks>
/// The row's offset runs from 0 (its left end at the opening's left edge) down to the opening's width less the row's.
/// Its motion eases in and out; at either end, with a single arrow held, it bounces and the arrows are let go.
/// </remarks>
public class Closet : InteractableObject
{
    /// <summary>The share of full speed the eased direction may gain, and lose, in a second.</summary>
    private const float SpeedUpRate = 2;
    private const float SlowDownRate = 3;
    private const float AtRest = 0.001f;
    private const float BounceReach = 0.5f;
    private const float BounceSeconds = 0.2f;

    [Authored]
    private Node m_LeftBottom = null!;

    [Authored]
    private Node m_RightTop = null!;

    [Authored]
    private Node m_Left = null!;

    [Authored]
    private Node m_Right = null!;

    /// <summary>World units moved a frame at full speed: the step does not follow the frame time.</summary>
    [Authored]
    private float m_ScrollSpeed;

    [Authored]
    private Node m_ScrollTransform = null!;

    [Authored]
    private CameraClipContainer? m_ClipContainer;

    /// <summary>How many hiders fold the inside away together.</summary>
    [Authored]
    private int m_ClosetHidersCount = 10000;

    [Authored]
    private Node? m_HidersTransform;

    private readonly HashSet<int> m_Hiders = [];
    private float m_WindowWidth;
    private float m_Width;
    private float m_Position;
    private Vector3 m_ScrollTransformPosition;
    private Vector3 m_ScrollTransformLocalPosition;
    private readonly Dictionary<int, float> m_Scrolls = [];
    private bool m_ScrollAnimate;
    private float m_ScrollDirection;
    private float m_CurscrollDirection;
    private AudioElement? m_Audio;
    private bool m_ButtonScrollingEnabled = true;

    public float GetPosition() => m_Position;

    public bool IsScrolling() => m_ScrollAnimate;

    public bool IsButtonScrollingEnabled() => m_ButtonScrollingEnabled;

    /// <summary>The lowest offset, where the row's right end meets the opening's right edge.</summary>
    public float GetMinPosition() => m_WindowWidth - m_Width;

    public override void Init()
    {
        base.Init();
        m_WindowWidth = m_RightTop.Position.X - m_LeftBottom.Position.X;
        m_Width = m_Right.Position.X - m_Left.Position.X;
        m_ScrollTransform.Position = m_ScrollTransform.Position.WithX(m_LeftBottom.Position.X);
        m_ScrollTransformPosition = m_ScrollTransform.Position;
        m_ScrollTransformLocalPosition = m_ScrollTransform.LocalPosition;
        m_Audio = SoundManager.Instance.CreateAudioLoop(CastleSounds.ClosetScroll, Node, true);
    }

    public void StartScroll(float direction, int hash)
    {
        m_Scrolls[hash] = direction;
        m_ScrollAnimate = true;
        SumDirections();
        m_Audio?.Pause(false);
    }

    public void StopScroll(float direction, int hash)
    {
        m_Scrolls.Remove(hash);
        SumDirections();
        m_Audio?.Pause(true);
    }

    /// <summary>The inside folds away while at least as many hiders as it counts are present.</summary>
    public void AddHider(int hash, bool add)
    {
        if (add)
            m_Hiders.Add(hash);
        else
            m_Hiders.Remove(hash);
        if (m_HidersTransform.Exists())
            m_HidersTransform.LocalScale = m_Hiders.Count < m_ClosetHidersCount ? Vector3.One : Vector3.Zero;
        m_ClipContainer?.Refresh();
    }

    public void ButtonScrollingEnabled(bool enabled) => m_ButtonScrollingEnabled = enabled;

    public override void OnStep()
    {
        if (!m_Initialized || !m_ScrollAnimate)
            return;
        if (m_Scrolls.Count > 0 && m_ButtonScrollingEnabled)
        {
            m_CurscrollDirection = Maths.MoveTowards(m_CurscrollDirection, m_ScrollDirection, SpeedUpRate * Time.Delta);
            RefreshColliders();
        }
        else
        {
            m_CurscrollDirection = Maths.MoveTowards(m_CurscrollDirection, 0, SlowDownRate * Time.Delta);
            RefreshColliders();
            if (MathF.Abs(m_CurscrollDirection) < AtRest)
                m_ScrollAnimate = false;
        }
        Displace(m_ScrollSpeed * m_CurscrollDirection);
    }

    public void Displace(float delta)
    {
        if (m_Scrolls.Count == 1)
        {
            if (m_Position + delta > 0 && m_ScrollDirection > 0)
                EdgeEffect(left: true);
            else if (m_Position + delta < GetMinPosition() && m_ScrollDirection < 0)
                EdgeEffect(left: false);
        }
        var s = m_Position + delta;
        m_Position =
            s < GetMinPosition() ? GetMinPosition()
            : s > 0 ? 0
            : s;
        // Only sideways: the wardrobe's depth is arranged anew as things move about it.
        m_ScrollTransform.Position = m_ScrollTransform.Position.WithX(m_ScrollTransformPosition.X + m_Position);
        m_ClipContainer?.Refresh();
    }

    /// <summary>The row runs a little past the end it has reached and springs back, with a knock.</summary>
    public void EdgeEffect(bool left)
    {
        m_Scrolls.Clear();
        m_ScrollAnimate = false;
        m_Audio?.Pause(true);
        m_CurscrollDirection = 0;
        var end = m_ScrollTransformLocalPosition;
        if (!left)
            end.X += GetMinPosition();
        var past = end + new Vector3(left ? BounceReach : -BounceReach, 0, 0);
        var tween = TweenAdaptive.Begin(m_ScrollTransform).Stop();
        tween
            .LocalPosition(past, BounceSeconds)
            .FinishMethod(() => tween.Stop().LocalPosition(end, BounceSeconds).FinishMethod(RefreshColliders).Go())
            .Go();
        SoundManager.Instance.CreateAudio(CastleSounds.DrawerClose, 0, false, Node, true);
    }

    /// <summary>The bodies of the row follow it to where it now is.</summary>
    public void RefreshColliders() => RunChilds<PhysicsBody>(body => body.Refresh());

    public override StateMicroSaveData? GetState() => new FloatMicroSaveData { ValueF = m_Position };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is FloatMicroSaveData record)
            m_Position = record.ValueF;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Displace(0);
        RefreshColliders();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Hiders.Clear();
    }

    private void SumDirections() => m_ScrollDirection = m_Scrolls.Values.Sum();
}
