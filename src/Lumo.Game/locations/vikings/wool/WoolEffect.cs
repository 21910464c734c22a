using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A coat of wool made of tufts: shears held against it cut the tuft nearest their blades, one every little while.
/// Marked as fur, it is brushed instead, and a tool on it sparkles in the fur's colours.
/// </summary>
public sealed class WoolEffect : InteractableObject
{
    public const float CutInterval = 0.06f;
    private const float FirstColourEnd = 0.5f;
    private const float Seam = 0.0001f;

    /// <summary>Fur that shows the tool's sparkles in its gradient instead of being cut.</summary>
    [Authored]
    private bool m_NoWoolCutEffect;

    [Authored]
    private Color m_Color = Color.White;

    /// <summary>The colours a tool's sparkles take on fur.</summary>
    [Authored]
    private Gradient? m_Gradient;

    private readonly WoolCutBodyEffect m_Effect = new();
    private WoolEntity[] m_Entities = [];

    /// <summary>For each tool, the bodies of this wool that it touches.</summary>
    private readonly Dictionary<int, HashSet<int>> m_Bodies = [];

    private Routine? m_Cutting;

    public Color GetColor() => m_Color;

    public int GetEntitiesCount() => m_Entities.Length;

    public Gradient? GetGradient() => m_Gradient;

    /// <summary>
    /// Gives the fur two colours, unblended and opaque: sparkles are born in the first up to the middle of the range and
    /// in the second past it.
    /// </summary>
    public void SetGradientColors(Color first, Color second)
    {
        var (a, b) = (first with { A = 1 }, second with { A = 1 });
        m_Gradient = new Gradient(new(0, a), new(FirstColourEnd, a), new(FirstColourEnd + Seam, b), new(1, b));
    }

    public override void OnCreate()
    {
        base.OnCreate();
        m_Entities = [.. Node.GetAllInChildren<WoolEntity>(includeInactive: true)];
        foreach (var tuft in m_Entities)
            tuft.SetParent(this);
    }

    public override void OnEnable()
    {
        base.OnEnable();
        RefreshInteraction();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        foreach (var tool in other.GetRoot().GetAll<WoolCutObject>())
        {
            if (!tool.IsPressed())
                continue;
            if (!m_Bodies.TryGetValue(tool.Hash, out var touched))
                m_Bodies[tool.Hash] = touched = [];
            if (touched.Add(own.Hash) && touched.Count == 1)
            {
                m_Effect.Remover(true, tool);
                RefreshInteraction();
            }
            if (m_NoWoolCutEffect && own.GetRoot().Get<HorseBrushEffect>() is not null && m_Gradient is not null)
                tool.ToggleCutFXWithColor(true, m_Gradient);
        }
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists())
            return;
        foreach (var tool in other.GetRoot().GetAll<WoolCutObject>())
        {
            if (!m_Bodies.TryGetValue(tool.Hash, out var touched))
                continue;
            touched.Remove(own.Hash);
            if (touched.Count == 0)
            {
                m_Bodies.Remove(tool.Hash);
                m_Effect.Remover(false, tool);
                RefreshInteraction();
            }
            if (m_NoWoolCutEffect)
                tool.ToggleCutFX(false);
        }
    }

    /// <summary>Cuts while there is wool and at least one tool touches it.</summary>
    public void RefreshInteraction()
    {
        StopRoutine(m_Cutting);
        m_Cutting = null;
        if (m_Entities.Length > 0 && m_Effect.GetActivitiesCount() > 0)
            m_Cutting = StartRoutine(Cutting());
    }

    private IEnumerator<Wait> Cutting()
    {
        yield return Wait.Seconds(CutInterval);
        while (true)
        {
            if (m_Effect.GetMinDistanceRemoversEntity(m_Entities) is { } tuft)
            {
                tuft.Active(false);
                m_Effect.CutMade(Owner());
            }
            if (m_Effect.GetActivitiesCount() == 0)
                yield break;
            yield return Wait.Seconds(CutInterval);
        }
    }

    /// <summary>The character the tufts grow on; of several, the nearest to the front.</summary>
    private CharacterBase? Owner() =>
        m_Entities
            .Select(tuft => tuft.GetParentObject())
            .OfType<ObjectBase>()
            .MinBy(owner => owner.Node.Position.Z)
            ?.Get<CharacterBase>();
}
