using Lumo.Engine.Content;

namespace Lumo.Engine.Ui;

/// <summary>Clicks when a finger comes down and is lifted on its picture, or on that of a child.</summary>
public class UiButton : Component
{
    [Authored, Primary]
    public NodeEvent Clicked { get; set; } = new();

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Tints the button and all below it while it is held.</summary>
    [Authored]
    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f, 1);

    /// <summary>Tints the button and all below it while it is not interactable.</summary>
    [Authored]
    public Color DisabledTint { get; set; } = new(1, 1, 1, 0.4f);

    public bool IsPressed { get; internal set; }

    internal Color Tint =>
        !Interactable ? DisabledTint
        : IsPressed ? PressedTint
        : Color.White;

    internal bool Answers => this.Exists() && Enabled && Node.IsActive && Interactable;
}
