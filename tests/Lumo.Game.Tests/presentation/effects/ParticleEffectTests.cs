/*
 * Checks effects made through ParticleManager and the delayed hiding done by ParticlesController,
 * against a small scene with its own templates. The fixture lists the manager's effect entries, a
 * mirrored parent and a pot with an emitter. Each test asks for an effect or switches the pot,
 * advances play time, then reads emitters and nodes. Waits within a test add up, so changing one
 * shifts every later check in it.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.Of(
        """
        children:
          Effects:
            ParticleManager:
              parameters:
                particles:
                  - {effectType: SparksHit, prefab: Particles/TestSparks, prefabString: TestSplash}
                  - {effectType: SparksHit, prefabString: TestSplash}
                  - {effectType: WaterSplashEffect, prefabString: TestSplash}
                  - {effectType: Notes, prefabString: Missing}
          Mirror: {at: [10, 0], scale: [-2, 2]}
          Pot: {ParticleEmitter: {rate: 10}, ParticlesController: }
        """,
        (
            "test.templates.yaml",
            """
            Particles/TestSparks:
              ParticleEmitter: {rate: 10}
              children: {Deep: {children: {Smoke: {ParticleEmitter: {rate: 10}}}}}
            Particles/TestSplash: {ParticleEmitter: {bursts: 1}, ParticleWidthByObjectBottom: {particles: .}}
            """
        )
    );

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void An_effect_stops_emitting_after_its_time_and_goes_four_seconds_later_unless_its_caller_owns_it()
    {
        // SparksHit is listed twice. Two emitters, the root and the nested Smoke, show that the
        // first entry is used and that its prefab beats its prefabString, since TestSplash has a
        // single emitter.
        var timed = ParticleManager.CreateEffect(ParticleType.SparksHit, Vector3.One);
        var owned = ParticleManager.CreateEffect(ParticleType.SparksHit, Vector3.One, destroy: -1);
        m_Play.Wait(1.9f);
        Assert.Equal([true, true], Emissions(timed));
        m_Play.Wait(0.2f);
        Assert.Equal([false, false], Emissions(timed));
        // Time now stands at 5.8 s: emission ended at about 2 s and removal is due four seconds
        // later, at about 6 s.
        m_Play.Wait(3.7f);
        Assert.True(timed.Exists());
        m_Play.Wait(0.4f);
        Assert.False(timed.Exists());
        Assert.Equal([true, true], Emissions(owned));
    }

    [Fact]
    public void An_effect_under_a_flipped_parent_keeps_its_size_and_sits_in_the_parents_space()
    {
        var effect = ParticleManager.CreateEffect(ParticleType.SparksHit, Vector3.UnitX, m_Play.Find("Mirror"));
        // Mirror is at x = 10 with x scale -2, so local x = 1 lands at 10 - 2 = 8. The local scale
        // is the inverse of the parent's, 1 / -2 and 1 / 2, which cancels both the flip and the
        // size.
        Assert.Equal(new Vector3(8, 0, 0), effect.Position);
        Assert.Equal(new Vector3(-0.5f, 0.5f, 1), effect.LocalScale);
    }

    [Fact]
    public void A_missing_template_gives_an_empty_effect_and_one_line_in_the_log()
    {
        ParticleManager.CreateEffect(ParticleType.Notes, Vector3.Zero);
        var effect = ParticleManager.CreateEffect(ParticleType.Notes, Vector3.One);
        Assert.Equal(Vector3.One, effect.Position);
        Assert.Single(m_Play.Log, entry => entry.Message.Contains("Notes"));
        m_Play.Wait(6.1f);
        Assert.False(effect.Exists());
    }

    [Theory]
    [InlineData(0, 3, 0.15f, 2)]
    [InlineData(3, 51, 0.3f, 4)]
    public void A_splash_is_sized_to_what_landed(float width, int drops, float size, float speed)
    {
        var effect = ParticleManager.CreateEffect(ParticleType.WaterSplashEffect, Vector3.Zero);
        // The width has to be set before the step that releases the burst, because the count is
        // read straight after it.
        effect.Require<ParticleWidthByObjectBottom>().SetWidth(width);
        m_Play.Step();
        var splash = effect.Require<ParticleEmitter>();
        Assert.Equal((drops, width / 2), (splash.Count, splash.Radius));
        Assert.Equal((new FloatRange(size / 2, size), new FloatRange(speed / 2, speed)), (splash.Size, splash.Speed));
    }

    [Fact]
    public void A_pending_hide_survives_deactivation_and_is_cancelled_by_switching_on()
    {
        var (pot, steam) = (m_Play.Find<ParticlesController>("Pot"), m_Play.Find<ParticleEmitter>("Pot"));
        pot.Enable(false, silent: false);
        m_Play.Wait(2);
        pot.Node.SetActive(false);
        m_Play.Wait(10);
        pot.Node.SetActive(true);
        // Hiding stops emission first and leaves the emitter enabled for a while. Ten inactive
        // seconds have not completed the hide; it completes within 1.1 s of reactivation.
        Assert.Equal((true, false), (steam.Enabled, steam.Emission));
        m_Play.Wait(1.1f);
        Assert.False(steam.Enabled);

        pot.Enable(false, silent: false);
        pot.Enable(true, silent: false);
        // Four seconds outlast the delay seen above, so a hide still pending would have switched
        // the emitter off by now.
        m_Play.Wait(4);
        Assert.True(steam is { Enabled: true, Count: > 0 });
    }

    private static IEnumerable<bool> Emissions(Node effect) =>
        effect.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.Emission);
}
