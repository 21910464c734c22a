using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// A mole up out of its hill, holding out a fresh diamond. Taken, the mole ducks away at once; left alone, the diamond
/// shrinks back with it after a while. Either way the mole then digs again.
/// </summary>
public class MoleHomeDiamondPlacementModel : AutomaticsTrackIdlePlacementModel
{
    private const float ShowTime = 8;
    private const float GrowDelay = 0.3f;
    private const float GrowTime = 0.3f;
    private const float ShrinkDelay = 0.3f;
    private const float ShrinkTime = 0.25f;
    private const float FaceDelay = 2;

    /// <summary>
    /// The diamond starts this small rather than at nothing: its look is packed into one mesh as it starts, measured
    /// through its parents, and a parent of no size would pack it into a point for good.
    /// </summary>
    private const float Unseen = 0.001f;

    /// <summary>A diamond taken this near the end of the show is left to the end's own hiding.</summary>
    private const float TakenLate = 0.1f;

    private const float TakenWait = 5;

    protected Node? m_Parentizer;
    protected Node? m_Object;
    protected bool m_Hide;

    public override float GetIdleTime() => ShowTime;

    public Node? GetDiamond() => m_Object;

    public override void Construct()
    {
        base.Construct();
        var prefab = ((MoleBehaviourModel)m_Parent).GetPrefab();
        m_Parentizer = m_Parent.FindInObjectScope("Diamond");
        if (prefab is not null && m_Parentizer is not null)
        {
            m_Object = ObjectInstanceCreator.StaticCreateObject(prefab, Vector3.Zero, Quaternion.Identity, 1);
            m_Object.SetParent(m_Parentizer);
            GameObjectHelper.Identity(m_Object);
            m_Object.Get<Diamond>()?.CreateRandomDiamond();
            m_Parentizer.LocalScale = new Vector3(Unseen);
            TweenAdaptive.Begin(m_Parentizer).Stop().Delay(GrowDelay).LocalScale(Vector3.One, GrowTime).Go();
        }
        AutomaticsMovePlacementModel.PlayOn(m_Parent, "ShowDiamond");
        var face = Rng.Range(0f, 1f) > 0.5f ? ExpressionType.Smile : ExpressionType.Laugh;
        Run<CharacterEmotions>(emotions => emotions.PlayExpressionDelayed(face, FaceDelay, false, false, true));
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Object.Exists() && !IsHeld() && m_Time > TakenLate)
        {
            m_Time = TakenWait;
            m_Hide = true;
            m_Object = null;
            m_Time = AutomaticsMovePlacementModel.PlayOn(m_Parent, "HideDiamond");
            BodiesOff();
        }
    }

    public override void IdleEnd()
    {
        if (m_Hide)
        {
            if (IsHeld())
                GameObjectHelper.SafeDestroyObject(m_Object);
            m_Parent.CreatePlacementModel("HomeDisplace");
            return;
        }
        m_Hide = true;
        m_Time = AutomaticsMovePlacementModel.PlayOn(m_Parent, "HideDiamond");
        if (m_Parentizer is not null)
            TweenAdaptive.Begin(m_Parentizer).Stop().Delay(ShrinkDelay).LocalScale(Vector3.Zero, ShrinkTime).Go();
        BodiesOff();
    }

    /// <summary>
    /// A save never finds a mole mid-show: the diamond still in its paws goes, and the mole is saved back in its
    /// hole. One the child has already taken is the child's, even in the moment before the mole notices.
    /// </summary>
    public override void InstantFinalization()
    {
        if (IsHeld())
            GameObjectHelper.SafeDestroyObject(m_Object, imediate: true);
        m_Object = null;
        m_Parent.CreatePlacementModel("HomeIdle");
    }

    /// <summary>The diamond is still there, in the mole's paws.</summary>
    private bool IsHeld() => m_Object.Exists() && m_Parentizer is not null && m_Object.Parent == m_Parentizer;

    private void BodiesOff() =>
        RunChilds<PhysicsBody>(static body => body.EnableBy(false, MoleHomeIdlePlacementModel.Reason));
}
