/*
 * Shows one of an arrow's looks and carries the choice through saving. ChangeArrowVisual records
 * the element and switches the nodes. ApplyState and PostLoad go through it without effects, so
 * loading plays no sparkle or sound.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The number of each value is its index in m_ArrowVisuals: Fire is 2 and shows the third node.
/// Reordering changes the looks.
/// </summary>
public enum ArrowElementType
{
    Simple1,
    Simple2,
    Fire,
    Ice,
}

public class ArrowMicroSaveData : StateMicroSaveData
{
    public ArrowElementType m_Element;
}

/// <summary>The look of a toy arrow: plain, or turned to fire or ice by a magic bow.</summary>
public class ArrowElement : InteractableObject
{
    private const float SparkleDepth = 0.01f;
    private const float SparkleTime = 2;

    /// <summary>One for each element, in order.</summary>
    [Authored]
    private Node[] m_ArrowVisuals = [];

    [Authored]
    private ArrowElementType m_CurrentElement;

    public void ChangeArrowVisual(ArrowElementType type, bool useFX)
    {
        m_CurrentElement = type;
        // A type with no node at its index leaves every look hidden.
        foreach (var (index, look) in m_ArrowVisuals.Index())
            look.SetActive(index == (int)type);
        if (!useFX)
            return;
        ParticleManager
            .CreateEffect(ParticleType.MNT_ArrowChange, Node.ToWorld(Vector3.UnitZ * SparkleDepth), SparkleTime)
            .SetParent(Node);
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
    }

    public override StateMicroSaveData? GetState() => new ArrowMicroSaveData { m_Element = m_CurrentElement };

    public override void ApplyState(StateMicroSaveData data)
    {
        // A saved number outside the enum falls back to Simple1; data of another type changes
        // nothing.
        if (data is ArrowMicroSaveData saved)
            ChangeArrowVisual(Enum.IsDefined(saved.m_Element) ? saved.m_Element : default, useFX: false);
    }

    public override void PostLoad() => ChangeArrowVisual(m_CurrentElement, useFX: false);
}
