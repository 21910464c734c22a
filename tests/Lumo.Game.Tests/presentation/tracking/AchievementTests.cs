/*
 * Follows celebrations started at a Cake node through delay, following and end. The Playthrough is
 * a field because the tests share its scene text, and xUnit makes a new instance of the class for
 * each test, so they do not share its state. Celebrate starts an entity, whose GetGameObject stays
 * null until the celebration shows.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// The particle manager finds its TestDust prefab in the template file passed in beside the
    /// scene.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.Of(
        """
        children:
          Sound: Audio/Sound
          Achievements: Effects/Achievements
          Particles: {ParticleManager: {parameters: {particles: [{effectType: MagicDust, prefabString: TestDust}]}}}
          Cake: {at: [1, 2], AchievementMarker: }
        """,
        ("test.templates.yaml", "Particles/TestDust: {ParticleEmitter: }")
    );

    private Node Cake => m_Play.Find("Cake");

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void A_celebration_starts_after_its_delay_and_follows_its_thing_until_its_time_is_up()
    {
        var celebration = Celebrate(delay: 0.5f);
        m_Play.Wait(0.4f);
        Assert.Null(celebration.GetGameObject());
        m_Play.Wait(0.2f);
        Assert.Equal("WellDone", Assert.Single(Mixer.Current.Playing).Clip!.Name);

        Cake.Position = new Vector3(5, 0, 0);
        m_Play.Wait(1.5f);
        Cake.Position = new Vector3(9, 0, 0);
        m_Play.Step();
        // 2.1 seconds after the call its time is up: it had followed the cake to 5 but no longer
        // goes along to 9.
        Assert.Equal(new Vector3(5, 0, 0), celebration.GetGameObject()!.Position);
    }

    [Fact]
    public void One_cut_short_stops_emitting_but_follows_on_and_one_let_go_stays_put()
    {
        var (killed, released) = (Celebrate(delay: 0), Celebrate(delay: 0));
        killed.Kill();
        released.ResetRoot();
        // With no delay the object is there at once, without a step in between.
        Assert.False(killed.GetGameObject()!.Get<ParticleEmitter>()!.Emission);

        Cake.Position = Vector3.Zero;
        m_Play.Wait(3);
        Cake.Position = Vector3.One;
        m_Play.Step();
        Assert.Equal(Vector3.One, killed.GetGameObject()!.Position);
        // Released at the cake's first place, (1, 2), it stays there, while the killed one still
        // follows after 3 seconds.
        Assert.Equal(new Vector3(1, 2, 0), released.GetGameObject()!.Position);
    }

    [Fact]
    public void One_that_is_ended_or_orphaned_while_it_waits_never_shows()
    {
        // The third is neither killed nor released, yet with its delay of 3 seconds it has no
        // object after 4 seconds either.
        AchievementEntity[] celebrations = [Celebrate(0.5f), Celebrate(0.5f), Celebrate(delay: 3)];
        celebrations[0].Kill();
        celebrations[1].ResetRoot();
        m_Play.Wait(4);

        Assert.All(celebrations, celebration => Assert.Null(celebration.GetGameObject()));
    }

    private AchievementEntity Celebrate(float delay) =>
        Cake.Get<AchievementMarker>()!.StartAchievement(AchievementType.SimpleAchievement, delay)!;
}
