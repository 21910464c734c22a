/*
 * Plays one MagicTipsContainerEntity step at a time. Load collects and places the steps and starts
 * the first; from then on OnStep polls the current one and, when it has finished, moves to the
 * next. Destruct empties the list, after which nothing plays.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A film: plays the steps on its node in turn, and leaves the last one standing.</summary>
public sealed class MagicTipsContainer : AdvancedMonoBehaviour_Old
{
    private readonly List<MagicTipsContainerEntity> m_Entities = [];
    private int m_Index;
    private float m_Speed = 1;

    private MagicTipsContainerEntity? Current => m_Entities.ElementAtOrDefault(m_Index);

    public void Load(Node parent)
    {
        Destruct();
        m_Entities.AddRange(GetAll<MagicTipsContainerEntity>());
        m_Entities.ForEach(step => step.Load(parent));
        m_Index = 0;
        Current?.Play();
    }

    public void SetSpeed(float speed)
    {
        m_Speed = speed;
        Current?.SetSpeed(speed);
    }

    public float GetLength() => m_Entities.Sum(step => step.GetLength());

    public void Destruct()
    {
        m_Entities.ForEach(step => step.Destruct());
        m_Entities.Clear();
    }

    public override void OnStep()
    {
        if (Current is not { } step || !step.IsFinished())
            return;
        m_Index++;
        // Past the last step Current is null, so this returns before Stop and the final scene
        // stays visible.
        if (Current is not { } next)
            return;
        step.Stop();
        next.Play();
        next.SetSpeed(m_Speed);
    }
}
