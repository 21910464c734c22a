using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A ball of yarn with a stick through it, for the loom: each colour weaves its own garment.</summary>
public sealed class Yarn : InteractableObject
{
    /// <summary>The wound wool, tinted in the yarn's colour.</summary>
    [Authored]
    private Node? m_ColorTransform;

    /// <summary>Shown while the ball is whole.</summary>
    [Authored]
    private Node? m_StickTransform;

    [Authored]
    private Node m_DressToCreate = null!;

    [Authored]
    private Color m_Color = Color.White;

    public Node GetDress() => m_DressToCreate;

    public Color GetColor() => m_Color;

    public void ShowStick(bool value) => m_StickTransform.OrNull()?.SetActive(value);

    public override void Init()
    {
        base.Init();
        foreach (var wool in m_ColorTransform.OrNull()?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [])
            wool.Color = m_Color;
    }

    public override void ResetState()
    {
        base.ResetState();
        ShowStick(true);
    }
}
