/*
 * Draws a random index into m_Colors at Init and paints the sprite with it. The index is what gets
 * saved, and a load paints the saved colour again through ApplyState.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Gives each new thing one of several colours, which it keeps.</summary>
public class ColorSpriteOnStart : InteractableObject
{
    private const int NotChosen = -1;
    private const int DrawRange = 100000;

    [Authored]
    private SpriteRenderer m_SpriteToColor = null!;

    [Authored]
    private Color[] m_Colors = [];

    private int colorIndex = NotChosen;

    public override void Init()
    {
        Choose();
        ChangeItemColor();
    }

    public void ChangeItemColor() => m_SpriteToColor.Color = m_Colors[colorIndex];

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = colorIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        // A record of another kind, or an index outside the present list, leaves the current
        // colour.
        if (data is not IntMicroSaveData { ValueI: >= 0 } state || state.ValueI >= m_Colors.Length)
            return;
        colorIndex = state.ValueI;
        ChangeItemColor();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        if (colorIndex == NotChosen)
            Choose();
    }

    /// <summary>
    /// Needs at least one colour. With 7 colours, a draw of 23 gives index 2.
    /// </summary>
    private void Choose() => colorIndex = Misc.RandomL(DrawRange) % m_Colors.Length;
}
