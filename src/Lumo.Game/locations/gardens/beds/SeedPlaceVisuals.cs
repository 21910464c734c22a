using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

public enum SeedPlaceVisualsType
{
    Hole = 0,
    Grow = 1,
    Closed = 2,
}

/// <summary>One planting place of a garden bed: closed ground, a dug hole, or a sprouting bed.</summary>
public sealed class SeedPlaceVisuals : InteractableObject
{
    private const int Draws = 1000000;
    private const int HoleBits = 3;

    [Authored]
    private List<Node> m_Hole = [];

    /// <summary>Ground variants; one shows while the place is closed.</summary>
    [Authored]
    private List<Node> m_Ground = [];

    /// <summary>Sprout-bed variants; one shows while something grows here.</summary>
    [Authored]
    private List<Node> m_Grow = [];

    [Authored]
    private ClipPlayer? m_JumpAnimation;

    private SeedPlaceVisualsType m_State = SeedPlaceVisualsType.Closed;
    private int m_Index;

    public SeedPlaceVisualsType GetVisualState() => m_State;

    public override void Init()
    {
        base.Init();
        SetVisual(m_State);
    }

    public void SetVisual(SeedPlaceVisualsType state)
    {
        m_State = state;
        m_Index = state switch
        {
            SeedPlaceVisualsType.Closed => Draw(m_Ground.Count),
            SeedPlaceVisualsType.Grow => Draw(m_Grow.Count),
            _ => 0,
        };
        foreach (var node in m_Hole)
            node.SetActive(state == SeedPlaceVisualsType.Hole);
        for (var i = 0; i < m_Ground.Count; i++)
            m_Ground[i].SetActive(state == SeedPlaceVisualsType.Closed && i == m_Index);
        for (var i = 0; i < m_Grow.Count; i++)
            m_Grow[i].SetActive(state == SeedPlaceVisualsType.Grow && i == m_Index);
        // A hidden look's bodies would still be felt by the tools: only the look on show takes part.
        foreach (var node in m_Hole.Concat(m_Ground).Concat(m_Grow))
            node.EnableBodies(node.ActiveSelf, HashText);
    }

    /// <summary>A short bounce, at every growth step of what is sown here.</summary>
    public void Jump()
    {
        if (m_JumpAnimation is null)
            return;
        m_JumpAnimation.Stop();
        m_JumpAnimation.Play();
    }

    public void StartGrow() => SetVisual(SeedPlaceVisualsType.Grow);

    public bool CanDig() => m_State == SeedPlaceVisualsType.Closed;

    /// <summary>For laying out a bed: one place in four comes out dug.</summary>
    public void RandomizeState() =>
        SetVisual((Rng.Range(0, Draws) & HoleBits) == 0 ? SeedPlaceVisualsType.Hole : SeedPlaceVisualsType.Closed);

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = (int)m_State };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IntMicroSaveData record)
            return;
        var state = Enum.IsDefined((SeedPlaceVisualsType)record.ValueI)
            ? (SeedPlaceVisualsType)record.ValueI
            : SeedPlaceVisualsType.Closed;
        SetVisual(state);
    }

    private static int Draw(int count) => count == 0 ? 0 : Rng.Range(0, Draws) % count;
}
