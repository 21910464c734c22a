using Lumo.Engine.Content;

namespace Lumo.Engine.Drawing;

/// <summary>Where a renderer shows, in relation to the sprite masks of the scene.</summary>
public enum MaskInteraction
{
    None,
    Inside,
    Outside,
}

/// <summary>An unseen shape that renderers can be kept inside or outside of.</summary>
public sealed class SpriteMask : Component
{
    [Authored, Primary]
    public Sprite? Sprite { get; set; }

    /// <summary>Only renderers of this mask group heed it (see <see cref="Material.MaskGroupName"/>).</summary>
    [Authored]
    public int Group { get; set; }

    public override void OnEnable() => Display.Current.Masks.Add(this);

    public override void OnDisable() => Display.Current.Masks.Remove(this);
}
