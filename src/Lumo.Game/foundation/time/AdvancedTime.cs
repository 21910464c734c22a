using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Counts frames and fixed steps, so that costly checks can take turns.</summary>
public sealed class AdvancedTime : AdvancedMonoBehaviour_Old
{
    public static AdvancedTime Instance = null!;

    public int m_Frame;

    /// <summary>Stands still while the game has no focus.</summary>
    public int m_FixedFrame;

    /// <summary>The weights of the previous and the current fixed step in this frame; they add up to 1.</summary>
    public float m_Prev,
        m_Cur;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnFixedStep()
    {
        if (Runtime.Current.IsFocused)
            m_FixedFrame++;
    }

    public override void OnStep()
    {
        m_Frame++;
        m_Cur = (Time.Now - Time.FixedNow) / Time.FixedDelta;
        m_Prev = 1 - m_Cur;
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    public int GetFrame() => m_Frame;

    public int GetFixedFrame() => m_FixedFrame;

    public float GetPrev() => m_Prev;

    public float GetCur() => m_Cur;

    public int GetTimeInt() => Misc.GetTimeInt();
}
