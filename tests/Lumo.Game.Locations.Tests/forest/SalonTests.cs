/*
 * Checks the salon's hair dryer, whose sound and puffs change when its blow reaches hair, and its
 * hat rack, whose hats take touches only above the cupboard. The dryer test keeps one press down
 * throughout, moves it from the air to the hair and back, and compares the sound with its own
 * earlier values. The hat test scrolls the rack by holding its buttons and then restarts.
 */
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SalonTests : IDisposable
{
    private const float SalonX = 16;

    private readonly Playthrough m_Play = Playthrough.In("ForestProject", floor: 0, x: SalonX);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Single throws unless exactly one dryer loop is playing, so reading Motor also proves that
    /// the sound is there and has not been started twice.
    /// </summary>
    private SoundSource Motor => Mixer.Current.Playing.Single(source => source.Clip?.Name == "F_F1_HairDryerLoop");

    [Fact]
    public void The_dryer_hums_low_in_the_air_and_high_on_hair_where_it_puffs_the_colour_of_the_hair()
    {
        var dryer = m_Play.Find<HairDryer>("HairDryer");
        var hair = m_Play.Find<HorseBrushEffect>("Juniper/Hairs");
        m_Play.Press("HairDryer");
        m_Play.Move((SalonX + 3, 0), seconds: 0.5f);
        m_Play.Wait(0.3f);
        var (quiet, low) = (Motor.Volume, Motor.Pitch);

        var blow = m_Play.Find("HairDryer/Blow");
        var zone = m_Play.Find("Juniper/Hairs/Zone");
        // The finger is not where the blow comes out, so the distance from Blow to the hair zone
        // is added to the finger's place. That brings Blow itself onto the zone.
        m_Play.Move(new Vector2(SalonX + 3, 0) + (zone.Position - blow.Position).XY(), seconds: 0.5f);
        m_Play.Wait(0.3f);
        Assert.True(Motor.Volume > quiet * 2, $"{quiet} then {Motor.Volume}");
        Assert.Equal(HairDryer.BlowingPitch / HairDryer.IdlePitch, Motor.Pitch / low, 0.05f);
        var puff = Assert.Single(dryer.Puffs).Value;
        Assert.Equal(HairDryer.HairColor(hair), puff.Get<ParticleEmitter>()!.Color.Min);
        Assert.NotEqual(Color.White, HairDryer.HairColor(hair));

        m_Play.Move((SalonX + 3, 0), seconds: 0.5f);
        m_Play.Wait(0.3f);
        // The entry leaves Puffs first, while the puff's node may last until FadeTime is over, so
        // the node is checked separately after that wait.
        Assert.Empty(dryer.Puffs);
        m_Play.Wait(HairDryer.FadeTime);
        Assert.False(puff.Exists());
        m_Play.Release();
    }

    [Fact]
    public void Only_hats_above_the_cupboard_can_be_reached_also_after_a_restart()
    {
        // Finds the hat anew on each call, which lets it be used after the restart too. One
        // disabled Click body is enough for false; bodies of other types do not count.
        bool Touchable(string hat) =>
            m_Play
                .Find(hat)
                .GetAllInChildren<PhysicsBody>()
                .Where(body => body.GetBodyType() == PhysicsBodyType.Click)
                .All(body => body.IsEnabled());
        Assert.True(Touchable("BigHairBow"));
        Assert.True(Touchable("CurlyWig"));
        Assert.False(Touchable("TealBobbleHat"));

        m_Play.Hold("SalonHatRack/Up", seconds: 2.5f);
        m_Play.Wait(0.5f);
        Assert.True(Touchable("TealBobbleHat"));

        m_Play.Hold("SalonHatRack/Down", seconds: 2.5f);
        m_Play.Wait(0.5f);
        m_Play.Restart();
        Assert.False(Touchable("TealBobbleHat"));
        Assert.True(Touchable("CurlyWig"));
    }
}
