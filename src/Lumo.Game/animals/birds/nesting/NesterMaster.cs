using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A nest box: pressing it sends the birds sitting inside flying out.</summary>
public sealed class NesterMaster : NesterRouting
{
    /// <summary>The only value of <see cref="m_Bird"/> for which a bird lives in the box.</summary>
    private const int Inhabited = 1;

    private const float AutoFlyReach = 3;
    private const float AutoFlyDepth = -55;

    /// <summary>The template of the box's bird: only its name is used, to find the bird.</summary>
    [Authored]
    private Node? m_Prefab;

    /// <summary>The point just outside the entrance.</summary>
    [Authored]
    private Node m_HomeOutsideTransform = null!;

    /// <summary>The seat inside.</summary>
    [Authored]
    private Node m_HomeInsideTransform = null!;

    [Authored]
    private int m_Bird = -1;

    public Node GetHomeOutsideTransform() => m_HomeOutsideTransform;

    public Node GetHomeInsideTransform() => m_HomeInsideTransform;

    public bool HasBird() => m_Bird == Inhabited;

    /// <summary>Whether a bird lives here is the designer's to say, not the game's.</summary>
    public void SetBird(int bird) { }

    /// <summary>The box's own bird, or null.</summary>
    public NesterSlave? GetSlave() =>
        m_Prefab is null ? null : GetRoutedObject(PrefabName(m_Prefab))?.Get<NesterSlave>();

    /// <summary>A point about the box, out of reach of its front, for a flight to it.</summary>
    public Vector3 GetAutoFlyPosition()
    {
        var offset = Vectors.RandomNormal(false) * AutoFlyReach;
        return Node.Position + offset.WithZ(AutoFlyDepth);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        RunChilds<NesterSlave>(static bird => bird.OnDrag());
    }

    /// <summary>A template's key is its last name.</summary>
    private static string PrefabName(Node prefab) => prefab.Name;
}
