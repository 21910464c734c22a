using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A pack of seeds. Held over a row of dug holes it tilts and pours one seed into each hole it newly reaches; once the
/// last seed is out it crumbles, and then it is rubbish for the bin.
/// </summary>
public sealed class SeedPack : GardensDynamicTool<SeedPackMarker>
{
    public const string PlantClip = "SeedPackPlant";
    public const string CrumbleClip = "SeedPackCrumble";
    private const float SowingInterval = 0.5f;
    private const float CrumbleDelay = 1;
    private const float CrumbleSoundDelay = 0.2f;
    private const float EffectSeconds = 2;
    private const int ClosedImage = 0;
    private const int OpenImage = 1;
    private const int CrumbledImage = 2;
    private static readonly Vector3 EffectOffset = new(0, 0.2f, -0.1f);

    /// <summary>One icon a seed kind.</summary>
    [Authored]
    private List<Node> m_Icons = [];

    /// <summary>One seed template a seed kind.</summary>
    [Authored]
    private List<Node> m_Prefabs = [];

    private int m_Index;

    /// <summary>Where a new seed is made before it is planted.</summary>
    [Authored]
    private Node m_Destination = null!;

    [Authored]
    private OptiTwoStateAnimation m_Rotation = null!;

    [Authored]
    private ClipPlayer m_PlantAnimation = null!;

    /// <summary>The closed, the open and the crumbled pack.</summary>
    [Authored]
    private List<Node> m_PackImages = [];

    [Authored]
    private SeedPackCounter m_SeedsCounter = null!;

    private float m_TimeOut;

    public int GetSeedIndex() => m_Index;

    public override void OnStart()
    {
        base.OnStart();
        Refresh();
    }

    public void SetSeedIndex(int index)
    {
        m_Index = index;
        Refresh();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (m_SeedsCounter.HasSeedsLeft())
        {
            m_Rotation.Play(true, fast: false);
            ShowImage(OpenImage);
        }
        m_TimeOut = 0;
    }

    /// <summary>Sows as it goes: each new hole gets one seed, and at most one a half second.</summary>
    public override void ActionStay(Vector3 position)
    {
        if (!m_SeedsCounter.HasSeedsLeft())
            return;
        var target = GetTarget();
        if (target is null)
        {
            m_CurTarget = null;
            StopAction(silent: false);
            return;
        }
        m_TimeOut -= Time.Delta;
        if (m_TimeOut > 0)
            return;
        m_PlantAnimation.Play(PlantClip);
        if (target != m_CurTarget)
        {
            StartTraget(target);
            m_CurTarget = target;
            if (SeedDecrease())
                return;
        }
        MoveTarget(target);
        m_TimeOut = SowingInterval;
    }

    /// <summary>Plants a seed of this pack's kind in every free spot of the place.</summary>
    public override void StartTraget(Node target)
    {
        foreach (var holder in target.GetAll<SnapperHolder>())
        {
            if (holder.GetFreeSpotIndex(null) < 0)
                continue;
            var seed = ObjectInstanceCreator.StaticCreateObject(
                m_Prefabs[m_Index],
                Vector3.Zero,
                Quaternion.Identity,
                1
            );
            seed.SetParent(m_Destination, keepWorld: false);
            seed.LocalPosition = Vector3.Zero;
            foreach (var grower in seed.GetAll<GardenGrowObj>())
                grower.GrowStart();
            if (seed.Get<Snapper>() is { } snapper)
                holder.Snap(snapper);
            seed.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Takes one seed out; true when that was the last.</summary>
    public bool SeedDecrease()
    {
        m_SeedsCounter.m_SeedsLeft--;
        if (m_SeedsCounter.m_SeedsLeft > 0)
            return false;
        m_Rotation.Play(false, fast: false);
        StartRoutine(Crumble());
        return true;
    }

    /// <summary>Called by the crumble clip once the pack has fallen apart: the seed shop gets a new pack of its kind.</summary>
    public void SeedPackCrumble()
    {
        ToggleCrumbledImage();
        DShopManagerSeeds.m_Instance.OrNull()?.RecreateSeedPackInShop(m_Index);
    }

    public void ToggleCrumbledImage()
    {
        ShowImage(CrumbledImage);
        if (m_Icons.Count > 0)
            m_Icons[0].Parent?.SetActive(false);
        GetParentObject()?.Node.Get<DynamicObject>()?.SetCanRecycle(true);
    }

    public void CheckIfEmpty()
    {
        if (!m_SeedsCounter.HasSeedsLeft())
            ToggleCrumbledImage();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Rotation.Play(false, fast: false);
        if (m_SeedsCounter.HasSeedsLeft())
            ShowImage(ClosedImage);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Index };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is IntMicroSaveData record && m_Prefabs.Count > 0)
            SetSeedIndex(Misc.Wrap(record.ValueI, m_Prefabs.Count));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        m_Rotation.Play(false, fast: true);
        CheckIfEmpty();
    }

    private IEnumerator<Wait> Crumble()
    {
        yield return Wait.Seconds(CrumbleDelay);
        m_PlantAnimation.Play(CrumbleClip);
        SoundManager.Instance.CreateAudio(GardensSounds.SprayEnd, CrumbleSoundDelay, false, Node, true);
        SoundManager.Instance.CreateAudio(PandoraSounds.BushClose, 0, false, Node, true);
        ParticleManager.CreateEffect(ParticleType.GARD_FruitAppear, EffectOffset, Node, EffectSeconds);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, EffectOffset, Node, EffectSeconds);
    }

    private void Refresh()
    {
        for (var i = 0; i < m_Icons.Count; i++)
            m_Icons[i].SetActive(i == m_Index);
    }

    private void ShowImage(int shown)
    {
        for (var i = 0; i < m_PackImages.Count; i++)
            m_PackImages[i].SetActive(i == shown);
    }
}
