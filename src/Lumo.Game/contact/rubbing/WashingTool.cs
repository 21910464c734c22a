using Lumo.Care;
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>What soap and sponges share: a round patch that works on a body every so often.</summary>
public abstract class WashingTool : LoopSoundWhileDraggingWithInteractionTargets
{
    [Authored]
    private float m_AddTime = 0.1f;

    [Authored]
    private Node? m_Center;

    [Authored]
    private float m_Radius = 1;

    private float m_NextTimeToAdd;

    public override void OnCreate() => SetType(typeof(BubblesEffect));

    /// <summary>True at most once in each interval.</summary>
    public bool UpdateAddTest()
    {
        if (Time.Now <= m_NextTimeToAdd)
            return false;
        m_NextTimeToAdd = Time.Now + m_AddTime;
        return true;
    }

    public Vector3 GetCenterPosition() => (m_Center.OrNull() ?? Node).Position;

    public float GetRadius() => m_Radius;

    public void SetCenter(Node? center) => m_Center = center;

    public void SetRadius(float radius) => m_Radius = radius;

    public void SetAddTime(float seconds) => m_AddTime = seconds;
}
