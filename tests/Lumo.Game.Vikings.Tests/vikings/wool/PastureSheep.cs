using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pasture with its sheep, and the strokes of the shears across her fleece.</summary>
internal static class PastureSheep
{
    public static Playthrough Enter() => Playthrough.In("VikingsProject", floor: 0, x: 26);

    /// <summary>Holds the shears and sweeps them row by row over the whole fleece, then lets go unless told not to.</summary>
    public static void Shear(Playthrough play, int sweeps = 3, bool letGo = true)
    {
        var sheep = play.Find("Sheep").Position;
        play.Press("SheepShears");
        play.Move((sheep.X - 0.9f, sheep.Y), 0.4f);
        for (var sweep = 0; sweep < sweeps; sweep++)
        {
            foreach (var row in new[] { 0f, 0.3f, 0.6f, 0.9f })
            {
                play.Move((sheep.X + 0.9f, sheep.Y + row), 0.5f);
                play.Move((sheep.X - 0.9f, sheep.Y + row + 0.15f), 0.5f);
            }
        }
        if (letGo)
            play.Release();
    }
}
