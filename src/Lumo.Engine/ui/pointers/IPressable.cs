namespace Lumo.Engine.Ui;

/// <summary>A component that hears of the first finger on its node's collider, through whichever camera shows it.</summary>
/// <remarks>The interface does not shield it: ask <see cref="UiEvents.IsPointerOverUi"/>.</remarks>
public interface IPressable
{
    void OnPress();

    /// <summary>The press that began here has ended, wherever the finger is now.</summary>
    void OnRelease() { }

    /// <summary>The pressing finger slid off the collider, or was cancelled.</summary>
    void OnLeave() { }
}
