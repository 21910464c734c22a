using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The viking isle with its snake dragon in view.</summary>
public static class SnakeIsle
{
    /// <summary>A point on the beach before the chest, well inside the dragon's reach.</summary>
    public static readonly (float X, float Y) Beach = (100.2f, -4.2f);

    public static Playthrough Open() => Playthrough.In("VikingsProject", floor: 0, x: 101);

    public static SnakeDragonDynamicBehaviour Dragon(this Playthrough play) => play.Find<SnakeDragonDynamicBehaviour>();

    public static SnakeDragonLogic Logic(this Playthrough play) => play.Find<SnakeDragonLogic>();

    /// <summary>Puts the thing down on the beach and waits until it rests there.</summary>
    public static DynamicObject OnBeach(this Playthrough play, string name, float x = 100.2f)
    {
        var thing = play.Find(name);
        thing.LetGo(x, Beach.Y);
        play.WaitUntil(() => thing.Model() is "IdleGround" or "IdleSand");
        Assert.True(thing.IsUnder(play.Find("IslandGround")), $"{thing.Name} rests under {thing.Parent?.Path}");
        return thing.Require<DynamicObject>();
    }

    /// <summary>Starts an action on the thing, as the picker would, and waits until the dragon has moved on.</summary>
    public static void Act(this Playthrough play, string action, ObjectBase thing)
    {
        var dragon = play.Dragon();
        dragon.CreatePlacementModel(action, "", new SnakeDragonTakeAndPlacePlacementModelParams(thing));
        Assert.Equal(action, dragon.GetCurModelType());
        play.WaitUntil(() => dragon.GetCurModelType() != action);
    }
}
