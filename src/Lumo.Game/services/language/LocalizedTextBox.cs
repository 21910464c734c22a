/*
 * Rescales the text whenever a new one is put in, and once more at the end of the frame if
 * m_DelayedTranslate is set.
 */
using Lumo.Engine;

namespace Lumo.Services;

/// <summary>A text in the world that grows or shrinks to fill a box.</summary>
public sealed class LocalizedTextBox : LocalizedText
{
    [Authored]
    private Vector2 m_Box;

    [Authored]
    private bool m_DelayedTranslate;

    public override void Translate_Internal(string t)
    {
        base.Translate_Internal(t);
        AutoSize();
        if (m_DelayedTranslate)
            StartRoutine(AutoSizeLater());
    }

    public void AutoSize()
    {
        if (m_MeshText is not { Bounds.Size: { X: > 0, Y: > 0 } size })
            return;
        // The tighter side decides: a 10 by 4 box around a 20 by 2 text gives min(0.5, 2) = 0.5.
        var factor = MathF.Min(m_Box.X / size.X, m_Box.Y / size.Y);
        if (factor > 0)
            m_MeshText.Size *= factor;
    }

    private IEnumerator<Wait> AutoSizeLater()
    {
        yield return Wait.EndOfFrame;
        AutoSize();
    }
}
