/*
 * Checks how the snake dragon chooses its next action, first by watching it for a long stretch and
 * then by reading the list it may pick from. The list depends on the last variant and on whether
 * the mouth is busy, so the tests wait for a known state before they read it. A last test pins the
 * text hash to fixed values.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class SnakeDragonPickerTests
{
    private static readonly string[] Shows = ["Sleep", "Screem1", "Screem2", "EatFruit", "PrisonQuake", "EarthQuake"];

    [Fact]
    public void Left_alone_it_idles_after_every_action_and_does_many_things()
    {
        using var play = SnakeIsle.Open();
        var dragon = play.Dragon();
        List<string> keys = [];
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            play.Step(1);
            // Only changes are recorded, so an action that directly follows itself shows up once.
            if (dragon.GetCurModelType() is { } key && (keys.Count == 0 || keys[^1] != key))
                keys.Add(key);
        }
        var actions = keys.Where(key => key is not "IdleGround" and not "IdleGroundFast").ToList();
        Assert.True(actions.Distinct().Count() >= 4, string.Join(' ', keys));
        // Each neighbouring pair must have plain idling second or some idling first: "Sleep
        // IdleGround Fire" passes, "Sleep Fire" fails.
        for (var i = 1; i < keys.Count; i++)
            Assert.True(
                keys[i] == "IdleGround" || keys[i - 1] is "IdleGround" or "IdleGroundFast",
                string.Join(' ', keys)
            );
    }

    [Fact]
    public void It_picks_among_shows_idling_and_the_loose_things_and_breathes_no_fire_while_one_burns()
    {
        using var play = SnakeIsle.Open();
        var logic = play.Logic();
        // After another action, or with a busy mouth, the list would hold idling alone.
        play.WaitUntil(() => logic.GetLastVariant()?.Name == "IdleGround" && !play.Dragon().GetEater().IsBusy());

        var loose = play.Find("IslandGround").Children.Concat(play.Find("WaterGround").Children).Count(IsLoose);
        var names = logic.GetPossibleActions().Select(action => action.Name).ToList();
        Assert.Equal(6, names.Count(name => name == "IdleGround"));
        Assert.All(Shows.Append("Fire"), show => Assert.Contains(show, names));
        Assert.Equal(loose, names.Count(name => name == "Unmount"));
        Assert.True(loose >= 3);
        Assert.Single(names, name => name == "Boat");
        // The total catches entries not named above: with three loose things it is 6 + 1 + 6 + 3 +
        // 1 = 17.
        Assert.Equal(Shows.Length + 1 + 6 + loose + 1, names.Count);

        logic.DoFire();
        Assert.DoesNotContain("Fire", logic.GetPossibleActions().Select(action => action.Name));

        static bool IsLoose(Node node) => node.Get<Mount>() is not null && node.Get<FoodParameters>() is null;
    }

    [Fact]
    public void While_its_mouth_chews_it_only_idles_and_after_any_action_it_idles_once()
    {
        using var play = SnakeIsle.Open();
        var logic = play.Logic();
        play.WaitUntil(() => logic.GetLastVariant()?.Name == "IdleGround");
        var apple = play.Dragon().GetFruitCreator().CreateObject();
        play.Dragon().GetEater().EatFood(apple, 0);
        Assert.Equal(["IdleGround"], logic.GetPossibleActions().Select(action => action.Name));

        play.WaitUntil(() => logic.GetLastVariant()?.Name is { } name && name != "IdleGround");
        Assert.Equal(["IdleGround"], logic.GetPossibleActions().Select(action => action.Name));
        // Even when asked not to idle it does, as idling is the one action on the list.
        logic.StartNewAction(noIdle: true);
        Assert.Equal("IdleGround", play.Dragon().GetCurModelType());
    }

    /// <summary>
    /// Fixed numbers rule out a hash seeded anew per process, such as string.GetHashCode. The ö
    /// takes two bytes in UTF-8, so hashing by character would show too.
    /// </summary>
    [Theory]
    [InlineData("a", 0xe40c292cu)]
    [InlineData("Björn", 0xe53e11c4u)]
    public void Texts_hash_alike_on_every_run(string text, uint hash) => Assert.Equal(hash, Hashes.Utf8(text));
}
