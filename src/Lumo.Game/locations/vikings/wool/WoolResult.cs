/*
 * Holds one colour for the whole piece, given by WoolCutObject when it drops and saved as an
 * unsigned integer; loading goes back through SetColor, so the sprites are repainted too.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A loose piece of shorn wool, in the colour of the sheep it came from.</summary>
public sealed class WoolResult : InteractableObject
{
    private Color m_Color = Color.White;

    public Color GetColor() => m_Color;

    public void SetColor(Color colour)
    {
        m_Color = colour;
        // Inactive sprites are painted as well, so one shown later matches.
        foreach (var sprite in Node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = colour;
    }

    public override StateMicroSaveData? GetState() =>
        new UIntMicroSaveData { ValueUI = ColorConverter.Convert(m_Color) };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is UIntMicroSaveData state)
            SetColor(ColorConverter.Convert(state.ValueUI));
    }
}
