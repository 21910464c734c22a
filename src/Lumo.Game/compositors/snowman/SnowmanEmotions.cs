using Lumo.Characters;
using Lumo.Engine.Animation;

namespace Lumo.Compositors;

/// <summary>A snowman's face has six expressions; whatever else it is asked to show, it laughs.</summary>
public class SnowmanEmotions : CharacterEmotions
{
    public override ClipState? GetClipByType(string name) =>
        base.GetClipByType(name is "Fire" or "Open" or "Eat" or "Neutral" or "Drink" ? name : "Laugh");
}
