/*
 * Fills in a title and a description and shows them on a node that stays hidden otherwise.
 * OnCreate hides it and ties the OK button to Hide, and Show can be called again and again with
 * new text.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>Shows a tester the result of a check until OK is pressed.</summary>
public sealed class PopupMessage : Component
{
    [Authored]
    private UiText _title = null!;

    [Authored]
    private UiText _description = null!;

    [Authored]
    private UiButton _okButton = null!;

    /// <summary>
    /// Decides nothing but the colour of the title.
    /// </summary>
    public enum MessageStyle
    {
        Default,
        Success,
        Error,
    }

    public override void OnCreate()
    {
        Hide();
        _okButton.Clicked.AddListener(Hide);
    }

    public void Show(string title, string description, MessageStyle style)
    {
        _title.Text = title;
        // An undefined style throws here, before the description is set and the node is made
        // visible.
        _title.Color = style switch
        {
            MessageStyle.Default => Color.Black,
            MessageStyle.Success => Color.Green,
            MessageStyle.Error => Color.Red,
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
        };
        _description.Text = description;
        Node.SetActive(true);
    }

    private void Hide() => Node.SetActive(false);
}
