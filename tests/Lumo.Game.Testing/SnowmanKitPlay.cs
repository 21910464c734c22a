using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The snowman kit on the spa's ice, played with fingers.</summary>
public static class SnowmanKitPlay
{
    public const float StandX = 53.6f;
    public const string Slot = "SnowmanStand/Slot";

    public static Playthrough Spa() => Playthrough.In("VikingsProject", floor: 2, x: StandX);

    public static SnowmanComposition SnowmanStand(this Playthrough play) =>
        play.Find<SnowmanComposition>("SnowmanStand");

    /// <summary>The base that sits in the stand's slot now.</summary>
    public static Node SlotBase(this Playthrough play) =>
        play.Find<SnowmanConstructorSH>(Slot).GetAnySnappedSnapper()!.Node;

    public static void OpenSnowmanKit(this Playthrough play)
    {
        play.Tap("SnowmanComposeButton");
        play.Wait(3.5f);
    }

    public static void CloseSnowmanKit(this Playthrough play)
    {
        play.Tap("SnowmanKit/Top/Slide/Back");
        play.Wait(2.5f);
    }

    /// <summary>Shows the strip of a kind of part and pulls one of its entries up and onto the base's place for it.</summary>
    public static void PullPart(this Playthrough play, SnowmanViewType type, string entry)
    {
        play.Tap($"SnowmanKit/Top/Slide/ViewButtons/{type}Button");
        play.Wait(0.3f);
        var card = play.Find($"SnowmanKit/{entry}/Card").Position;
        var place = play.SlotBase().Find($"Snow{type}")!.Position;
        play.Press((card.X, card.Y));
        play.Move((card.X, card.Y + 1.2f), 0.25f);
        play.Move((place.X, place.Y), 0.5f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(1);
    }

    /// <summary>The kinds of the real parts on a base, and of its outlines, in order.</summary>
    public static (string Real, string Outlines) Parts(Node snowman)
    {
        var parts = snowman.GetAllInChildren<SnowmanObjectType>(includeInactive: true);
        string Of(bool outline) =>
            string.Join(" ", parts.Where(part => part.m_Template == outline).Select(part => part.m_Type).Order());
        return (Of(false), Of(true));
    }

    public static int StandingSnowmen() => RegisterManager.Find<SnowmanRegistrator>()!.GetSnowmanCount();
}
