using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>An egg's faces by itself, any of its lively ones; they start only when the egg comes to rest.</summary>
public class SuperEggAutoEmotions : AnimalsAutoEmotions
{
    private const int Draws = 100000;

    public override void OnCreate() { }

    public override ExpressionType GetExpresionToPlay() =>
        SuperEggEmotions.Lively[Rng.Range(0, Draws) % SuperEggEmotions.Lively.Length];
}
