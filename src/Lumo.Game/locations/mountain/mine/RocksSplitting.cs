using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A crystal rock worked with the pickaxe. The first hits knock off the pieces that cover it; then its crystal clusters
/// give a small diamond of the rock's colour every few hits, until twelve have come out and the rock is spent. A finger
/// only shakes it.
/// </summary>
public class RocksSplitting : InteractableObject
{
    /// <summary>Progress once every covering piece is off.</summary>
    public const int Uncovered = 4;

    /// <summary>Progress once the last cluster is gone.</summary>
    public const int Spent = 16;

    private const int FirstClusterGoes = 7;
    private const int DiamondsPerCluster = 3;
    private const int LeastBreakTime = 2;
    private const int MostBreakTime = 5;
    private const int ShapeDraws = 100000;
    private const float EffectSeconds = 2;
    private const float LeastDropHeight = 0.5f;
    private const float DropHeightSpread = 0.4f;

    private static readonly string[] s_HitSounds =
    [
        CastleSounds.Floor1.Kirtiklis1,
        CastleSounds.Floor1.Kirtiklis2,
        CastleSounds.Floor1.Kirtiklis3,
    ];

    [Authored]
    protected List<Node> m_Rocks = [];

    [Authored]
    protected List<Node> m_Crystals = [];

    protected int m_Clicks;
    protected int m_BreakTime;

    [Authored]
    protected Diamond.DiamondColors m_CrystalColor;

    [Authored]
    protected CrystalsIC m_Creator = null!;

    [Authored]
    protected PhysicsBody m_FallPlace = null!;

    [Authored]
    protected PhysicsBody m_ClickZone = null!;

    [Authored]
    protected PhysicsBody m_DynamicZone = null!;

    [Authored]
    protected ParticleType m_SplitParticle;

    [Authored]
    protected ParticleType m_RushParticles;

    [Authored]
    protected SoundType m_RushRockAudio;

    [Authored]
    protected SoundType m_RushCrystalAudio;

    [Authored]
    protected ClipPlayer m_RockRushAnimation = null!;

    [Authored]
    protected ClipPlayer m_CrystalRushAnimation = null!;

    [Authored]
    protected Node m_RushEffectPositionTransform = null!;

    [Authored]
    protected StaticHint? m_Hint;

    public int GetClicks() => m_Clicks;

    public int GetBreakTime() => m_BreakTime;

    public bool IsSpent() => m_Clicks >= Spent;

    /// <summary>A touch shakes the rock while it is covered, and its crystals after.</summary>
    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (IsSpent())
            return;
        var covered = m_Clicks < Uncovered;
        var shaking = covered ? m_RockRushAnimation : m_CrystalRushAnimation;
        shaking.Stop();
        shaking.Play();
        SoundManager.Instance.CreateAudio(covered ? m_RushRockAudio : m_RushCrystalAudio, 0, false, Node, true);
        ParticleManager.CreateEffect(m_RushParticles, m_RushEffectPositionTransform.Position, EffectSeconds);
    }

    /// <summary>One blow of the pickaxe, where its head met the rock.</summary>
    public void Hit(Vector3 position)
    {
        if (m_Clicks < Uncovered)
        {
            ForgetHints();
            BreakOffStone(m_Clicks + 1);
            ParticleManager.CreateEffect(ParticleType.RockShards, position - Vector3.UnitZ, EffectSeconds);
        }
        else
        {
            ParticleManager.CreateEffect(m_SplitParticle, Node.Position - Vector3.UnitZ, EffectSeconds);
            if (m_BreakTime <= 0)
                GiveDiamond();
            else
                m_BreakTime--;
        }
        var sound = s_HitSounds[Rng.Range(0, s_HitSounds.Length)];
        SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }

    /// <summary>Shows only the covering pieces from the n-th on.</summary>
    public void BreakOffStone(int n)
    {
        m_Clicks = n;
        for (var i = 0; i < m_Rocks.Count; i++)
            m_Rocks[i].SetActive(i >= n);
    }

    /// <summary>Shows the clusters still left, and lets the rock be touched and hit only while any are.</summary>
    public void BreakOffCrystal()
    {
        var reason = HashText;
        var touchable = m_Clicks < Spent;
        m_ClickZone.EnableBy(touchable, reason);
        m_DynamicZone.EnableBy(touchable, reason);
        var gone = m_Clicks >= FirstClusterGoes ? (m_Clicks - FirstClusterGoes) / DiamondsPerCluster : -1;
        for (var i = 0; i < m_Crystals.Count; i++)
            m_Crystals[i].SetActive(i > gone);
    }

    public void RandomizeBreakTime() => m_BreakTime = Rng.Range(LeastBreakTime, MostBreakTime);

    public void ForgetHints() => m_Hint?.Forget();

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_Clicks };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData saved)
            return;
        BreakOffStone(saved.ValueI);
        BreakOffCrystal();
    }

    public override void ResetState()
    {
        base.ResetState();
        BreakOffStone(0);
        BreakOffCrystal();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RandomizeBreakTime();
    }

    private void GiveDiamond()
    {
        m_Clicks++;
        var made = m_Creator.CreateObject();
        if (made.Get<Diamond>() is { } diamond)
        {
            diamond.CreateDiamond(Rng.Range(0, ShapeDraws) % Diamond.Size_Count + 1, m_CrystalColor);
            diamond.ChangeSize(Diamond.DiamondSize.Small);
        }
        var landing = new ObjectDropPlacementModelParams
        {
            m_Position = m_FallPlace.GetRandomPoint().WithZ(0),
            m_Height = LeastDropHeight + Rng.Range(0f, DropHeightSpread),
        };
        foreach (var behaviour in made.GetAll<BehaviourModelBase>())
            behaviour.CreatePlacementModel("Drop", "", landing);
        BreakOffCrystal();
        RandomizeBreakTime();
        ForgetHints();
    }
}
