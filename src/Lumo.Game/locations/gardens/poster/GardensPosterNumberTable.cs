using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The flip board beside the painting wall: each goal turns its card up by one, to nine at most, and its cup giver
/// cheers every goal and can send a trophy flying; once the trophy's turn is over the board turns back to nought.
/// </summary>
public class GardensPosterNumberTable : NumberTableBase
{
    /// <summary>The highest count the board shows.</summary>
    public const int Highest = 9;

    private const float BurstTime = 2;

    /// <summary>The card's digits: entry k shows k.</summary>
    [Authored]
    protected Node[] m_LeftNumbers = [];

    [Authored]
    protected OptiTwoStateAnimation m_LeftAnimation = null!;

    /// <summary>Where the burst shows when a new number has turned up.</summary>
    [Authored]
    protected Node m_LeftParticles = null!;

    [Authored]
    protected PandoraCupInstanceCreator m_Creator = null!;

    /// <summary>The number shown while the card turns.</summary>
    protected int m_PrevResult;
    protected int m_Result;
    protected int m_Maximum = Highest;

    public int GetGoalCount() => m_Result;

    public override void Init()
    {
        base.Init();
        m_Maximum = Highest;
        m_LeftAnimation.SetAnimationEndMethod(LeftEnd);
        ShowNumber(m_LeftNumbers, m_Result);
    }

    /// <summary>Counts one goal; a full board ignores it.</summary>
    public void AddGoal()
    {
        if (m_Result >= m_Maximum)
            return;
        m_PrevResult = m_Result;
        m_Result++;
        Goal();
        m_Creator.PlayGoal(false);
    }

    /// <summary>The old number stays up while the card turns over.</summary>
    public void Goal()
    {
        PlaySound(PandoraSounds.NumberTable);
        SetNumberAnimation(m_LeftNumbers, m_LeftAnimation, m_PrevResult, silent: false);
    }

    /// <summary>Shows the one digit, and unless silent turns the card over from its back.</summary>
    public void SetNumberAnimation(Node[] numbers, OptiTwoStateAnimation animation, int result, bool silent)
    {
        ShowNumber(numbers, result);
        if (silent)
            return;
        animation.Play(false, fast: true);
        animation.Play(true, fast: false);
    }

    /// <summary>The card has turned: the new number shows with a burst and a chime.</summary>
    public void LeftEnd(bool direction)
    {
        ShowNumber(m_LeftNumbers, m_Result);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, Vector3.Zero, m_LeftParticles, BurstTime);
        PlaySound(PickSounds.Treasure);
    }

    public override void ClearResult(bool silent)
    {
        if (!silent && m_Result != 0)
            PlaySound(PandoraSounds.NumberTable);
        if (m_Result != 0)
        {
            m_PrevResult = m_Result;
            m_Result = 0;
            SetNumberAnimation(m_LeftNumbers, m_LeftAnimation, 0, silent);
        }
        m_Maximum = Highest;
    }

    public void CreateCup() => m_Creator.CreateCupIfPossible();

    public void RandomizeMaximum() => m_Maximum = Highest;

    /// <summary>A full board is kept as a fresh one.</summary>
    public override StateMicroSaveData? GetState()
    {
        if (m_Result == m_Maximum)
            ClearResult(silent: true);
        return new IntMicroSaveData { ValueI = m_Result };
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData saved)
            return;
        m_PrevResult = m_Result = saved.ValueI;
        SetNumberAnimation(m_LeftNumbers, m_LeftAnimation, saved.ValueI, silent: true);
        m_Maximum = Highest;
    }

    public override void ResetState()
    {
        base.ResetState();
        m_PrevResult = m_Result = 0;
        ShowNumber(m_LeftNumbers, 0);
        m_Maximum = Highest;
    }

    /// <summary>A count with no digit of its own shows none.</summary>
    private static void ShowNumber(Node[] numbers, int result)
    {
        for (var i = 0; i < numbers.Length; i++)
            numbers[i].SetActive(i == result);
    }

    private void PlaySound(string name) => SoundManager.Instance.CreateAudio(name, 0, false, Node, true);
}
