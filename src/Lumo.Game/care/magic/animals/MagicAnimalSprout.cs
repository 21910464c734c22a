using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>A place on a magic animal's body where wings, a head piece, a tail or ears grow.</summary>
public class MagicAnimalSprout : AdvancedMonoBehaviour_Old
{
    [Authored]
    private SproutType m_Type;

    [Authored]
    private ClipPlayer? m_Animation;

    [Authored]
    private Node m_SproutTransform = null!;

    public SproutType GetSproutType() => m_Type;

    public Node? CreateSprout(int index)
    {
        if (MagicAnimalManager.Instance.OrNull()?.GetSprout(m_Type, index) is not { } sprout)
            return null;
        sprout.SetParent(m_SproutTransform);
        sprout.LocalPosition = Vector3.Zero;
        sprout.LocalRotation = Quaternion.Identity;
        sprout.LocalScale = Vector3.One;
        sprout.SetActive(true);
        // Out of step with every other sprout.
        if (Node.IsActive && m_Animation?.DefaultState is { } state)
            state.Time = Rng.Range(0f, state.Length);
        return sprout;
    }

    public void SetColors(Color body, Color light)
    {
        foreach (var root in m_SproutTransform.GetAllInChildren<MagicAnimalSproutRoot>(includeInactive: true))
            root.SetColors(body, light);
    }
}
