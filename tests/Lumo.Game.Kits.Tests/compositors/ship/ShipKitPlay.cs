using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The ship kit on the viking shipyard's slipway, played with fingers.</summary>
public static class ShipKitPlay
{
    public const float SlipwayX = 64.5f;
    public const string SlotPath = "ShipComposition/Lift/Displace/Slot";

    public static Playthrough Shipyard() => Playthrough.In("VikingsProject", floor: 0, x: 62);

    public static ShipComposition Slipway(this Playthrough play) => play.Find<ShipComposition>("ShipComposition");

    public static int ShipCount(this Playthrough play) =>
        RegisterManager.Find<ShipRegistrator>()?.GetShipCount() ?? throw new InvalidOperationException();

    public static void OpenShipKit(this Playthrough play)
    {
        play.Tap("ShipComposeButton");
        play.Wait(3.5f);
    }

    public static void CloseShipKit(this Playthrough play)
    {
        play.PressKey(Key.Back);
        play.Wait(4);
    }

    /// <summary>Shows the strip of a kind and pulls its first part up out of it and onto a point.</summary>
    public static void PullPart(this Playthrough play, ShipViewType type, (float X, float Y) to)
    {
        play.Tap($"ShipKit/ViewButtons/{type}");
        play.Wait(0.3f);
        var entry = play.Find<ShipCompositor>("ShipKit").Node.GetAllInChildren<CompositorPrefabEntity>().First().Node;
        var at = entry.Position + new Vector3(1.1f, -1.2f, 0) * entry.WorldScale.X;
        play.Press((at.X, at.Y));
        play.Move((at.X, at.Y + 1.2f), 0.25f);
        play.Move(to, 0.5f);
        play.Wait(0.3f);
        play.Release();
        play.Wait(1);
    }

    /// <summary>Opens the kit, puts a hull and, unless told not to, a balloon on the ship, and closes it.</summary>
    public static void BuildShip(this Playthrough play, bool balloon = true)
    {
        play.OpenShipKit();
        var keel = play.Find($"{SlotPath}/Spot").Position;
        play.PullPart(ShipViewType.Body, (keel.X, keel.Y + 0.45f));
        if (balloon)
            play.PullPart(ShipViewType.Baloon, (keel.X, keel.Y + 2));
        play.CloseShipKit();
    }

    /// <summary>The ship in the slot, by the middle of its hull.</summary>
    public static (float X, float Y) HullInSlot(this Playthrough play)
    {
        var keel = play.Find($"{SlotPath}/Spot").Position;
        return (keel.X, keel.Y + 0.45f);
    }

    /// <summary>Drags the ship out of the slot to a point in the sky beside it.</summary>
    public static ShipCompositionRootSnapper TakeShipOut(this Playthrough play, float dx = -5)
    {
        var hull = play.HullInSlot();
        var ship = play.Slot().GetAnySnappedSnapper() as ShipCompositionRootSnapper;
        play.Drag(hull, (hull.X + dx, 0.8f), 0.8f);
        play.Wait(1.5f);
        return ship ?? throw new InvalidOperationException("no ship in the slot");
    }

    public static ShipConstructorSH Slot(this Playthrough play) => play.Find<ShipConstructorSH>(SlotPath);
}
