using Lumo.Engine;

namespace Lumo.Map;

/// <summary>A small picture beside an island that opens one of its floors at once.</summary>
public sealed class MapLevelButton : MapButtonBase
{
    [Authored]
    private int m_ProjectIndex;

    [Authored]
    private int m_Floor;

    [Authored]
    private float m_Side;

    public int GetProjectIndex() => m_ProjectIndex;

    public int GetFloor() => m_Floor;

    public float GetSide() => m_Side;

    public override void Do() => MapStartComponent.Instance.OnLevel(m_ProjectIndex, m_Floor, m_Side);

    public void DoOnPass() => Do();
}
