using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The pitch's two-sided score board: a goal flips that side's number, the stands cheer and the side that let it in
/// looks cross. The first side to reach the target wins a cup.
/// </summary>
public class PandoraBallNumberTable : NumberTableBase
{
    /// <summary>A new target is drawn from this up to, but not including, <see cref="TargetEnd"/>.</summary>
    public const int TargetStart = 2;
    public const int TargetEnd = 7;

    /// <summary>The panels have digits up to this; a saved score past it starts the game afresh.</summary>
    public const int LargestShown = 9;

    private const float BurstTime = 2;
    private const float LeastCheerDelay = 1;
    private const float MostCheerDelay = 3;
    private const float CrossDelay = 0.5f;

    [Authored]
    protected Node[] m_LeftNumbers = [];

    [Authored]
    protected Node[] m_RightNumbers = [];

    [Authored]
    protected OptiTwoStateAnimation m_LeftAnimation = null!;

    [Authored]
    protected OptiTwoStateAnimation m_RightAnimation = null!;

    [Authored]
    protected Node m_LeftParticles = null!;

    [Authored]
    protected Node m_RightParticles = null!;

    /// <summary>Its direct children are the left side's players.</summary>
    [Authored]
    protected Node m_LeftHub = null!;

    [Authored]
    protected Node m_RightHub = null!;

    [Authored]
    protected Node m_LeftNet = null!;

    [Authored]
    protected Node m_RightNet = null!;

    /// <summary>The stands: spectators and their chairs.</summary>
    [Authored]
    protected Node m_Spectators = null!;

    [Authored]
    protected PandoraCupInstanceCreator m_Creator = null!;

    [Authored]
    protected int m_PrevResultLeft;

    [Authored]
    protected int m_PrevResultRight;

    [Authored]
    protected int m_ResultLeft;

    [Authored]
    protected int m_ResultRight;

    /// <summary>The score that wins. Until the first clear or load it is the scene's; at 0 every goal is ignored.</summary>
    [Authored]
    protected int m_Maximum;

    public int GetResultLeft() => m_ResultLeft;

    public int GetResultRight() => m_ResultRight;

    public int GetMaximum() => m_Maximum;

    public override void Init()
    {
        base.Init();
        m_LeftAnimation.SetAnimationEndMethod(LeftEnd);
        m_RightAnimation.SetAnimationEndMethod(RightEnd);
        ShowNumber(m_LeftNumbers, m_ResultLeft);
        ShowNumber(m_RightNumbers, m_ResultRight);
    }

    /// <summary>Counts a goal scored into the gate of one side.</summary>
    public void AddGoal(bool right)
    {
        if (m_ResultLeft == m_Maximum || m_ResultRight == m_Maximum)
            return;
        if (right)
        {
            if (m_ResultRight >= m_Maximum)
                return;
            m_PrevResultRight = m_ResultRight;
            m_ResultRight++;
        }
        else
        {
            if (m_ResultLeft >= m_Maximum)
                return;
            m_PrevResultLeft = m_ResultLeft;
            m_ResultLeft++;
        }
        Goal(right);
        if ((right ? m_ResultRight : m_ResultLeft) == m_Maximum)
            m_Creator.CreateCupIfPossible();
        m_Creator.PlayGoal(right);
    }

    public void Goal(bool right)
    {
        PlaySound(PandoraSounds.NumberTable);
        if (right)
            SetNumberAnimation(m_RightNumbers, m_RightAnimation, m_PrevResultRight, silent: false);
        else
            SetNumberAnimation(m_LeftNumbers, m_LeftAnimation, m_PrevResultLeft, silent: false);

        foreach (var face in m_Spectators.GetAllInChildren<CharacterEmotions>())
            face.PlayExpressionDelayed(
                ExpressionType.Wow,
                Rng.Range(LeastCheerDelay, MostCheerDelay),
                loop: false,
                silent: false,
                cut: true
            );
        foreach (var chair in m_Spectators.GetAllInChildren<SpectatorsChairSH>())
            chair.HandsOn();
        PlaySound(PandoraSounds.Goal);

        foreach (var player in (right ? m_RightHub : m_LeftHub).Children)
        foreach (var face in player.GetAll<CharacterEmotions>())
            face.PlayExpressionDelayed(ExpressionType.Mad, CrossDelay);

        foreach (var clip in (right ? m_RightNet : m_LeftNet).GetAllInChildren<ClipPlayer>())
            Replay(clip);
    }

    public void LeftEnd(bool direction) => SideEnd(m_LeftNumbers, m_ResultLeft, m_LeftParticles);

    public void RightEnd(bool direction) => SideEnd(m_RightNumbers, m_ResultRight, m_RightParticles);

    public override void ClearResult(bool silent)
    {
        if (!silent && (m_ResultLeft > 0 || m_ResultRight > 0))
            PlaySound(PandoraSounds.NumberTable);
        if (m_ResultRight > 0)
        {
            m_PrevResultRight = m_ResultRight;
            m_ResultRight = 0;
            SetNumberAnimation(m_RightNumbers, m_RightAnimation, 0, silent);
        }
        if (m_ResultLeft > 0)
        {
            m_PrevResultLeft = m_ResultLeft;
            m_ResultLeft = 0;
            SetNumberAnimation(m_LeftNumbers, m_LeftAnimation, 0, silent);
        }
        RandomizeMaximum();
    }

    public void RandomizeMaximum() => m_Maximum = Rng.Range(TargetStart, TargetEnd);

    /// <summary>A won game is kept as a fresh one: the cup it gave is never saved.</summary>
    public override StateMicroSaveData? GetState()
    {
        if (m_ResultLeft == m_Maximum || m_ResultRight == m_Maximum)
            ClearResult(silent: true);
        return new DoubleIntMicroSaveData { Value1 = m_ResultLeft, Value2 = m_ResultRight };
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not DoubleIntMicroSaveData saved)
            return;
        m_PrevResultLeft = m_ResultLeft = saved.Value1;
        m_PrevResultRight = m_ResultRight = saved.Value2;
        ShowNumber(m_LeftNumbers, m_ResultLeft);
        ShowNumber(m_RightNumbers, m_ResultRight);
        var target = Rng.Range(TargetStart, TargetEnd);
        m_Maximum = Math.Max(target, Math.Max(m_ResultLeft + 1, m_ResultRight + 1));
        if (m_Maximum > LargestShown)
            ClearResult(silent: true);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_PrevResultLeft = m_PrevResultRight = m_ResultLeft = m_ResultRight = 0;
        ShowNumber(m_LeftNumbers, 0);
        ShowNumber(m_RightNumbers, 0);
    }

    /// <summary>Shows the one digit, and unless silent turns the panel over from its back.</summary>
    private static void SetNumberAnimation(Node[] numbers, OptiTwoStateAnimation animation, int result, bool silent)
    {
        ShowNumber(numbers, result);
        if (silent)
            return;
        animation.Play(false, fast: true);
        animation.Play(true, fast: false);
    }

    /// <summary>A score with no digit of its own shows none.</summary>
    private static void ShowNumber(Node[] numbers, int result)
    {
        for (var i = 0; i < numbers.Length; i++)
            numbers[i].SetActive(i == result);
    }

    private void SideEnd(Node[] numbers, int result, Node particles)
    {
        ShowNumber(numbers, result);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, Vector3.Zero, particles, BurstTime);
        PlaySound(PickSounds.Treasure);
    }

    private void PlaySound(string name) => SoundManager.Instance.CreateAudio(name, 0, false, Node, true);

    internal static void Replay(ClipPlayer clip)
    {
        clip.Stop();
        clip.Play();
    }
}
