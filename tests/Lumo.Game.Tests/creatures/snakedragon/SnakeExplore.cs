/*
 * Takes pictures of the snake dragon in several models and while it is dragged, and writes out
 * which model it is in after each, for a person to look through. It asserts nothing, so it fails
 * only if a step throws.
 */
using Lumo.Creatures;
using Lumo.Tools;
using Xunit.Abstractions;

namespace Lumo.Game.Tests;

public class SnakeExplore(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var play = Playthrough.In("VikingsProject", floor: 0, x: 101);
        var dragon = play.Find<SnakeDragonDynamicBehaviour>();
        // The times count from the start of each model, so the loop waits only for the difference:
        // Fire is shot after 1.5 s and again 1 s later.
        foreach (var (key, times) in new[] { ("EarthQuake", new[] { 1.05f }), ("Fire", new[] { 1.5f, 2.5f }), ("PrisonWater", new[] { 0.9f, 4f }), ("Sleep", new[] { 2f }), ("Screem1", new[] { 0.7f }), ("PrisonQuake", new[] { 1f }) })
        {
            dragon.CreatePlacementModel(key);
            var t = 0f;
            foreach (var at in times)
            {
                play.Wait(at - t);
                t = at;
                play.Shot($"/tmp/snake/x-{key}-{at}.png");
            }
            output.WriteLine($"{key} -> {dragon.GetCurModelType()}");
        }
        play.Press((100f, 0f));
        play.Move((97f, 0f), 0.5f);
        play.Wait(1.5f);
        play.Shot("/tmp/snake/x-drag.png");
        play.Move((108f, 3f), 0.5f);
        play.Wait(1.5f);
        play.Shot("/tmp/snake/x-drag-far.png");
        play.Release();
        output.WriteLine($"released -> {dragon.GetCurModelType()}");
    }
}
