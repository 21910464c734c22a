using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The dragon kit in the Pandora workshop, played with fingers.</summary>
public static class DragonKitPlay
{
    public const float StandX = 19.4f;
    public const string BodySlot = "DragonComposition/Holders/Body";

    public static Playthrough Workshop() => Playthrough.In("VikingsProject", floor: 1, x: StandX);

    public static DragonComposition DragonStand(this Playthrough play) =>
        play.Find<DragonComposition>("DragonComposition");

    public static DragonCompositor DragonKit(this Playthrough play) => play.Find<DragonCompositor>("DragonKit");

    /// <summary>Taps the compose button and waits for the view to arrive, the stand to rise and the strip to slide in.</summary>
    public static void OpenDragonKit(this Playthrough play)
    {
        play.Tap("DragonComposeButton");
        play.Wait(3);
    }

    public static void CloseDragonKit(this Playthrough play)
    {
        play.Tap("DragonKit/Back");
        play.Wait(2.5f);
    }

    /// <summary>Puts the round dragon's seven parts on the stand.</summary>
    public static void BuildRoundDragon(this Playthrough play)
    {
        play.PullPart(DragonViewType.Body, BodySlot);
        play.PullPart(DragonViewType.Neck, "KitBodyRound/NeckSlot");
        play.PullPart(DragonViewType.Head, "KitNeckRound/NeckTop");
        play.PullPart(DragonViewType.Leg, "KitBodyRound/LegSlot");
        play.PullPart(DragonViewType.Arm, "KitBodyRound/ArmSlot");
        play.PullPart(DragonViewType.Tail, "KitBodyRound/TailSlot");
        play.PullPart(DragonViewType.Wings, "KitBodyRound/WingsSlot");
    }

    /// <summary>Shows the strip of a kind of part and pulls its first part up and onto a slot, or to a point.</summary>
    public static void PullPart(this Playthrough play, DragonViewType type, string onto, float seconds = 0.5f)
    {
        var slot = play.Find(onto).Position;
        play.PullPart(type, (slot.X, slot.Y), seconds);
    }

    public static void PullPart(this Playthrough play, DragonViewType type, (float X, float Y) to, float seconds = 0.5f)
    {
        play.Tap($"DragonKit/ViewButtons/{type}");
        play.Wait(0.3f);
        var entry =
            play.FindAll("DragonKit/Strips").Count > 0 ? FirstEntry(play) : throw new InvalidOperationException();
        var at = entry.Position + new Vector3(1.1f, -1.2f, 0) * entry.WorldScale.X;
        play.Press((at.X, at.Y));
        play.Move((at.X, at.Y + 1.2f), 0.25f);
        play.Move(to, seconds);
        play.Wait(0.3f);
        play.Release();
        play.Wait(1);
    }

    private static Node FirstEntry(Playthrough play) =>
        play.Find<DragonCompositor>("DragonKit").Node.GetAllInChildren<CompositorPrefabEntity>().First().Node;
}
