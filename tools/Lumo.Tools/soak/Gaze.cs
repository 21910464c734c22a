using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>Picks the pixels a child goes for: mostly real things on the screen, and never quite their middle.</summary>
internal sealed class Gaze(RandomSource chance)
{
    private const float MissShare = 0.1f;
    private const float WobblePixels = 14;

    public string Anywhere() => Say(new Vector2(chance.Value(), chance.Value()) * Screen.Size);

    /// <summary>Where a carried thing scrolls the view, rides to another floor or goes into the tray.</summary>
    public string Edge()
    {
        var (along, side) = (chance.Value(), chance.Range(0, 2));
        return Say((chance.Value() < 0.5f ? new Vector2(side, along) : new Vector2(along, side)) * Screen.Size);
    }

    public string Touchable() => Among(Bodies(body => Aim.IsTouchShape(body) && !IsButton(body)));

    public string Loose() =>
        Among(Bodies(body => Aim.IsTouchShape(body) && body.GetRoot().Get<DynamicObject>() != null));

    /// <summary>A holder, a seat, a mouth: any shape that meets other things.</summary>
    public string Receiver() => Among(Bodies(body => body.IsEnabled() && !IsButton(body)));

    public string Button()
    {
        // The way out would otherwise be taken so often that little play happened.
        var mayLeave = chance.Value() < MissShare;
        return Among(Bodies(body => IsButton(body) && (mayLeave || body.GetRoot().Get<MapButton>() == null)));
    }

    private static bool IsButton(PhysicsBody body) => body.GetRoot().Get<GameButton>() != null;

    private static IEnumerable<Vector2> Bodies(Func<PhysicsBody, bool> wanted) =>
        Visit.IsOnShow
            ? Stage.FindAll<PhysicsBody>().Where(wanted).Select(body => Aim.At(Aim.Middle(body)))
            : Stage.FindAll<UiButton>().Select(button => Aim.At(button.Node));

    private static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, Screen.Size);

    private static string Say(Vector2 pixel) => $"px:{(int)pixel.X},{(int)pixel.Y}";

    private string Among(IEnumerable<Vector2> pixels)
    {
        var seen = pixels.Where(pixel => pixel == OnScreen(pixel)).ToList();
        // Away from a location few things are buttons: islands and the sea are found by chance.
        if (seen.Count == 0 || chance.Value() < (Visit.IsOnShow ? MissShare : 0.7f))
            return Anywhere();
        return Say(OnScreen(seen[chance.Range(0, seen.Count)] + chance.InsideUnitCircle() * WobblePixels));
    }
}
