/*
 * Checks that StaticState.Restore undoes changes to static fields, to the objects they hold and to
 * event subscribers.
 */
using Lumo.Tools;

namespace Lumo.Game.Tests.Driver;

public class StaticStateTests
{
    private class Singleton<T>
    {
        public static T? Instance;
    }

    private sealed class Kitchen : Singleton<Kitchen>
    {
        public static readonly Dictionary<string, List<int>> Shelves = new() { ["top"] = [1] };
        public static readonly Kitchen Spare = new();
        public static int Visits = 5;

        public static event Action? Opened;

        public int Cups = 2;

        public static bool IsWatched => Opened != null;
    }

    [Fact]
    public void Whatever_a_run_did_to_static_state_is_undone_each_time()
    {
        // Taken before anything is changed. The loop restores from it twice, so the first restore
        // must not use it up or alter it.
        var fresh = StaticState.Of(typeof(Kitchen).Assembly);
        for (int run = 0; run < 2; run++)
        {
            Kitchen.Instance = new Kitchen();
            // A generic base keeps separate statics for each type argument, and no class here
            // derives from this one.
            Singleton<string>.Instance = "named only here";
            Kitchen.Visits++;
            // The field is readonly, but the object it refers to can still change and must be put
            // back too.
            Kitchen.Spare.Cups = 0;
            Kitchen.Opened += () => { };
            Kitchen.Shelves["top"][0] = 9;
            // Enough entries to make the dictionary grow, so restoring must cope with replaced
            // inner storage.
            for (int i = 0; i < 20; i++)
                Kitchen.Shelves.Add($"shelf {i}", []);

            fresh.Restore();

            Assert.Null(Kitchen.Instance);
            Assert.Null(Singleton<string>.Instance);
            Assert.False(Kitchen.IsWatched);
            Assert.Equal((5, 2), (Kitchen.Visits, Kitchen.Spare.Cups));
            Assert.Equal([1], Assert.Single(Kitchen.Shelves).Value);
        }
    }
}
