/*
 * Effects requested while the scene has no manager still come back as empty nodes at the right
 * place, and both requests together leave a single matching log entry.
 */
using Lumo.Engine;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class EffectsWithoutManagerTests
{
    [Fact]
    public void Without_a_manager_an_effect_is_empty_and_reported_once()
    {
        using var play = Playthrough.Of("children: {Shelf: {at: [2, 0]}}");
        play.ExpectError("there is no ParticleManager");
        var shelf = play.Find("Shelf");

        var loose = ParticleManager.CreateEffect(ParticleType.SparksHit, Vector3.One);
        var under = ParticleManager.CreateEffect(ParticleType.Notes, Vector3.UnitY, Vector3.One, shelf);

        Assert.Equal(Vector3.One, loose.Position);
        // Shelf stands at (2, 0), so the offset (0, 1, 0) lands at (2, 1, 0).
        Assert.Equal(new Vector3(2, 1, 0), under.Position);
        Assert.Single(play.Log, entry => entry.Message.Contains("there is no ParticleManager"));
        play.Wait(6.1f);
        Assert.False(loose.Exists());
    }
}
