/*
 * Grows a hint picture, keeps it on the side of its thing where it fits, counts it as seen and
 * shrinks it away. HintsManager.StartHint makes the entity and hands it to the tracking base,
 * whose hooks are overridden here. SetPosition flips m_Right when the picture would cross the
 * screen's edge. Stop only starts the shrinking; its end sets m_Destruct, LateUpdate then returns
 * false, and Destroy removes the node.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A hint picture that follows its thing, and swaps sides rather than leave the screen.</summary>
public sealed class HintEntity : TrackingManagerEntityBase
{
    private const float Forever = 1 << 30;
    private const float GrowTime = 0.3f;
    private const float TimeToNotice = 0.4f;
    private const float LongestLook = 4;
    private const float LeftReach = 1.6f;
    private const float RightReach = 1.95f;
    private static readonly Vector3 Tiny = new(0.001f);

    private readonly string m_PrefabName;
    private readonly string m_Key;
    private readonly Node? m_DynamicObject;
    private readonly float m_Scale;
    private bool m_KeyRegistered;
    private bool m_Stopping;
    private bool m_Destruct;
    private Node? m_Object;
    private float m_AnimationLength = 2;
    private bool m_Right;

    public HintEntity(Node root, Node parent, Node? centre, string name, string key, float delay, float scale)
    {
        (m_DynamicObject, m_PrefabName, m_Key, m_Scale) = (centre, name, key, scale);
        Construct(root, parent, delay, Forever);
    }

    public float GetLength() => m_AnimationLength;

    public Node? GetObject() => m_Object;

    public override void CreateObject()
    {
        m_Object = Assets.Load<Node>("Hints/" + m_PrefabName).Copy();
        m_Object.SetParent(m_Parent);
        m_Object.LocalScale = Tiny;
        ScaleTo(new Vector3(m_Scale));
        // The last player found gives the length; without a default clip the 2 seconds stand.
        if (m_Object.GetAllInChildren<ClipPlayer>(includeInactive: true) is [.., { DefaultState: { } clip }])
            m_AnimationLength = clip.Length;
    }

    public override void SetPosition(Vector3 position)
    {
        if (!m_Object.Exists())
            return;
        // Turning round would take over the tween that shrinks it away.
        if (!m_Stopping && LeavesScreen(OnItsSide(position)))
        {
            m_Right = !m_Right;
            // A negative X mirrors the picture along with its place.
            ScaleTo(new Vector3(m_Right ? -m_Scale : m_Scale, m_Scale, m_Scale));
        }
        m_Object.Position = OnItsSide(position);
    }

    public override bool LateUpdate()
    {
        var alive = base.LateUpdate();
        // Counts the view once, after the clip's length or 4 seconds, whichever is less, plus 0.4
        // to notice it: a 2-second clip counts at 2.4, a 10-second one at 4.4.
        var seenFor = Time.Now - m_Time - m_Delay - TimeToNotice;
        if (!m_KeyRegistered && seenFor > MathF.Min(m_AnimationLength, LongestLook))
        {
            m_KeyRegistered = true;
            HintsManager.Instance.Add(m_Key);
        }
        return alive && m_Object.Exists() && !m_Destruct;
    }

    public void Stop()
    {
        if (!m_Object.Exists())
            return;
        m_Stopping = true;
        // Keeps the sign of X, or a mirrored picture would turn over while it shrinks.
        ScaleTo(Tiny.WithX(m_Right ? -Tiny.X : Tiny.X)).FinishMethod(() => m_Destruct = true);
    }

    public override void Destroy()
    {
        GameObjectHelper.SafeDestroyObject(m_Object);
        m_Object = null;
    }

    private TweenAdaptive ScaleTo(Vector3 scale) => TweenAdaptive.Begin(m_Object!).LocalScale(scale, GrowTime).Go();

    /// <summary>
    /// With the thing at X 5, a position of 7 becomes 3; without a thing the place stays as it is.
    /// </summary>
    private Vector3 OnItsSide(Vector3 position) =>
        m_Right && m_DynamicObject.Exists() ? position.WithX(2 * m_DynamicObject.Position.X - position.X) : position;

    private bool LeavesScreen(Vector3 position)
    {
        if (!CameraControll.Instance.Exists())
            return false;
        var edge = position.WithX(position.X + (m_Right ? RightReach : -LeftReach));
        var x = CameraControll.Instance.WorldToViewportPoint(edge).X;
        return m_Right ? x > 1 : x < 0;
    }
}
