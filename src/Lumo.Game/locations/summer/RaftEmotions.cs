using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

public enum RaftEmotion
{
    Smile = 0,
    Negative = 1,
    Attention = 2,
    Diamond = 3,
    None = 4,
}

/// <summary>
/// The raft's face: it watches the water and looks worried while rubbish floats there, smiles at a piece put in the
/// right bin, frowns at a wrong one, and once every lamp is lit shows the diamond it has earned.
/// </summary>
public class RaftEmotions : InteractableObject
{
    private const float ReactionTime = 2;
    private const float NoSoundDelay = 0.5f;
    private const float DiamondDelay = 0.5f;
    private const float DiamondHold = 1000;
    private const int WatchEvery = 7;
    private const float SmallDiamondScale = 1.3f;
    private const float BigDiamondScale = 0.65f;

    [Authored]
    private Node m_Smile = null!;

    [Authored]
    private Node m_Negative = null!;

    [Authored]
    private Node m_Attention = null!;

    [Authored]
    private Node m_Diamond = null!;

    [Authored]
    private Node m_None = null!;

    [Authored]
    private WetPositionHub m_Hub = null!;

    [Authored]
    private RaftTablo m_Tablo = null!;

    [Authored]
    private Node m_DiamondTemplate = null!;

    /// <summary>Where the diamond shows before the reveal lets it fall.</summary>
    [Authored]
    private Node m_DiamondRoot = null!;

    [Authored]
    private List<SoundType> m_YesSounds = [];

    [Authored]
    private List<SoundType> m_NoSounds = [];

    private Node? m_Object;
    private int m_YesIndex;
    private int m_NoIndex;
    private float m_ChillTime;
    private bool m_CountsBad;
    private RaftEmotion m_LastEmotion = RaftEmotion.None;

    public RaftEmotion GetEmotion() => m_LastEmotion;

    public Node GetDiamondRoot() => m_DiamondRoot;

    public void SetEmotion(RaftEmotion emotion)
    {
        m_LastEmotion = emotion;
        m_Smile.SetActive(emotion == RaftEmotion.Smile);
        m_Negative.SetActive(emotion == RaftEmotion.Negative);
        m_Attention.SetActive(emotion == RaftEmotion.Attention);
        m_Diamond.SetActive(emotion == RaftEmotion.Diamond);
        m_None.SetActive(emotion is RaftEmotion.Diamond or RaftEmotion.None);
    }

    public void TrashAdded(bool valid)
    {
        // The reveal is not to be interrupted.
        if (m_LastEmotion == RaftEmotion.Diamond && Time.Now < m_ChillTime)
            return;
        m_ChillTime = Time.Now + ReactionTime;
        if (valid)
        {
            SetEmotion(RaftEmotion.Smile);
            if (m_YesSounds.Count > 0)
            {
                SoundManager.Instance.CreateAudio(m_YesSounds[m_YesIndex % m_YesSounds.Count], 0, false, Node, true);
                m_YesIndex = (m_YesIndex + 1) % m_YesSounds.Count;
            }
            if (m_Tablo.IsFullFilled())
            {
                StopAllRoutines();
                StartRoutine(ShowDiamond());
            }
            return;
        }
        SetEmotion(RaftEmotion.Negative);
        if (m_NoSounds.Count > 0)
        {
            SoundManager.Instance.CreateAudio(
                m_NoSounds[m_NoIndex % m_NoSounds.Count],
                NoSoundDelay,
                false,
                Node,
                true
            );
            m_NoIndex = (m_NoIndex + 1) % m_NoSounds.Count;
        }
    }

    /// <summary>The diamond on show becomes a thing to touch.</summary>
    public void HandOverDiamond()
    {
        foreach (var behaviour in m_DiamondRoot.GetAllInChildren<BehaviourModelBase>(includeInactive: true))
            behaviour.Node.EnableBodies(true, HashText);
        m_Object = null;
    }

    public void DaemondEnd()
    {
        m_ChillTime = 0;
        m_Tablo.Clear();
    }

    public override void OnFixedStep()
    {
        if (AdvancedTime.Instance.m_FixedFrame % WatchEvery != 0)
            return;
        m_CountsBad = m_Hub
            .GetObjects()
            .Exists(static resting =>
                resting.GetParentObject() is DynamicObject { IsDoomed: false } thing && thing.CanRecycle()
            );
        if (Time.Now > m_ChillTime || m_LastEmotion is RaftEmotion.None or RaftEmotion.Attention)
            SetEmotion(m_CountsBad ? RaftEmotion.Attention : RaftEmotion.None);
    }

    /// <summary>A board left full before its diamond came shows the diamond now, so the reward is not lost.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        SetEmotion(RaftEmotion.None);
        if (m_Tablo.IsFullFilled())
            StartRoutine(ShowDiamond());
    }

    /// <summary>A save in the middle of the reveal hands the diamond over at once, where it would have landed.</summary>
    public override void PreSave()
    {
        base.PreSave();
        var made = m_DiamondRoot.GetAllInChildren<BehaviourModelBase>(includeInactive: true);
        if (made.Count == 0)
            return;
        m_Diamond.Get<RaftDiamond>()?.DiamondDrop();
        foreach (var behaviour in made)
            behaviour.InstantFinalization();
        DaemondEnd();
    }

    // A reveal cut short by leaving the floor is dropped, diamond and all, and the board starts again.
    public override void OnEnable()
    {
        base.OnEnable();
        if (m_LastEmotion != RaftEmotion.Diamond)
            return;
        DaemondEnd();
        foreach (var thing in m_DiamondRoot.GetAllInChildren<DynamicObject>(includeInactive: true))
            GameObjectHelper.SafeDestroyObject(thing.Node);
        m_Object = null;
        SetEmotion(RaftEmotion.None);
    }

    private IEnumerator<Wait> ShowDiamond()
    {
        yield return Wait.Seconds(DiamondDelay);
        SetEmotion(RaftEmotion.Diamond);
        m_ChillTime = Time.Now + DiamondHold;
        m_Object = ObjectInstanceCreator.StaticCreateObject(
            m_DiamondTemplate,
            m_DiamondRoot.Position,
            m_DiamondRoot.Rotation,
            1
        );
        m_Object.SetParent(m_DiamondRoot);
        m_Object.LocalPosition = Vector3.Zero;
        m_Object.LocalRotation = Quaternion.Identity;
        m_Object.LocalScale = Vector3.One;
        // It is only shown until the reveal lets it fall.
        m_Object.EnableBodies(false, HashText);
        foreach (var behaviour in m_Object.GetAll<BehaviourModelBase>())
            behaviour.LockBySession(HashText);
        var diamond = m_Object.Get<Diamond>();
        diamond?.CreateRandomDiamond();
        m_DiamondRoot.LocalScale = new Vector3(
            diamond?.GetSize() switch
            {
                Diamond.DiamondSize.Small => SmallDiamondScale,
                Diamond.DiamondSize.Big => BigDiamondScale,
                _ => 1,
            }
        );
    }
}
