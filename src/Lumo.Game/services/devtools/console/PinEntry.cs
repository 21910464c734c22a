/*
 * Collects typed digits and reports once through a callback whether they match the required PIN.
 * Show sets the PIN and clears the input, TypeDigit compares when the lengths are equal, and both
 * that and Cancel end in Finish.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>A keypad that closes after the last digit and says whether the PIN was right.</summary>
public sealed class PinEntry : Component
{
    [Authored]
    private UiText m_Message = null!;

    [Authored]
    private UiText m_Dots = null!;

    private string m_Required = "";
    private string m_Typed = "";
    private Action<bool>? m_OnComplete;

    public void Show(string required, string message, Action<bool> onComplete)
    {
        m_Required = required;
        m_OnComplete = onComplete;
        m_Message.Text = message;
        // Comes after m_Required is set, as the number of dots is taken from its length.
        SetTyped("");
        Node.SetActive(true);
    }

    public void TypeDigit(int digit)
    {
        SetTyped(m_Typed + digit);
        if (m_Typed.Length == m_Required.Length)
            Finish(m_Typed == m_Required);
    }

    public void Erase() => SetTyped(m_Typed.Length == 0 ? "" : m_Typed[..^1]);

    public void Cancel() => Finish(isRight: false);

    private void SetTyped(string typed)
    {
        m_Typed = typed;
        // With four digits required and two typed, this shows two filled and two empty dots.
        m_Dots.Text = string.Join(' ', m_Required.Select((_, i) => i < typed.Length ? '●' : '○'));
    }

    private void Finish(bool isRight)
    {
        // Hidden before the callback runs, so the callback may show this keypad again.
        Node.SetActive(false);
        m_OnComplete?.Invoke(isRight);
    }
}
