namespace Lumo.Engine.Ui;

/// <summary>The switch of interface input: buttons, triggers and scroll views answer only while one of these is on.</summary>
public sealed class UiEvents : Component
{
    /// <summary>The one that is on, if any.</summary>
    public static UiEvents? Current => Pointers.Current.Switches.LastOrDefault();

    /// <summary>An element that holds the attention from the start, as a modal screen's would.</summary>
    [Authored]
    public Node? FirstSelected { get; set; }

    /// <summary>The node of the button that a finger is holding down.</summary>
    public Node? Selected => Pointers.Current.HeldButton?.Node;

    /// <summary>Whether the first finger, or the mouse, is on something of the interface that catches it.</summary>
    public bool IsPointerOverUi => ElementAt(Input.PointerPosition) != null;

    /// <summary>The topmost element that catches a finger at this point of the screen.</summary>
    public static Node? ElementAt(Vector2 screenPoint) => Canvases.Current.ElementAt(screenPoint);

    public override void OnEnable() => Pointers.Current.Switches.Add(this);

    public override void OnDisable() => Pointers.Current.Switches.Remove(this);
}
