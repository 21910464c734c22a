/*
 * Checks how the kitchen samovar pours tea, how its state survives saving and loading, and when a
 * hung cup spills. The constructor starts the run on an in-memory store wrapped in a SaveLedger
 * and hooks the ledger's comparison to the run's steps, so a load that changes saved state fails
 * the test that caused it. Tests tap the samovar, step frames and compare amounts through Level,
 * or count playing sounds through Heard.
 */
using Lumo.Contact;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class KitchenTeaTests : IDisposable
{
    private readonly Playthrough m_Play;

    /// <summary>Every load in these tests must bring back the kitchen just as it was saved.</summary>
    public KitchenTeaTests()
    {
        // The run writes to this same ledger, which is how the comparison can set what was loaded
        // against what was saved.
        var saves = new SaveLedger(new MemoryFileStore());
        m_Play = Playthrough.In("CastleProject", floor: 1, x: -21, new RunOptions { Files = saves });
        m_Play.Stepped += saves.CompareOnArrival;
    }

    public void Dispose() => m_Play.Dispose();

    private Samovaras Samovar => m_Play.Find<Samovaras>("KitchenSamovar");

    private LiquidContainer Glass => m_Play.Find<LiquidContainer>("KitchenSamovar/Tumbler");

    [Fact]
    public void The_open_samovar_fills_its_glass_eight_a_frame_and_only_then_what_stands_in_its_stream()
    {
        m_Play.Tap(Samovar.Node);
        Assert.True(Samovar.IsOpen);
        var before = Level(Glass);
        // Adding 0.5 before the cast rounds to the nearest whole number. At sixty frames a second
        // 500 / 60 is 8.33, which gives 8 a frame and 24 over three.
        m_Play.Step(3);
        // Five hundred a second, rounded to a whole amount each frame.
        Assert.Equal(3 * (int)(Lumo.Engine.Time.Delta * 500 + 0.5f), Level(Glass) - before);

        // A cup held in the stream gets nothing while the glass has room.
        var cup = m_Play.Find<LiquidContainer>("Teacup");
        // The cup starts full, so it has to be emptied before any tea reaching it could show.
        cup.Fill(0, cup.GetColor(), null);
        m_Play.Press("Teacup");
        m_Play.Move(m_Play.Find("KitchenSamovar/Spout/Foot"));
        m_Play.Step(5);
        Assert.Equal(0, cup.GetLiquidFillRate());

        // The finger still holds the cup in the stream, so it can start filling within a few
        // frames of the glass being full.
        m_Play.WaitUntil(() => Glass.GetLiquidFillRate() == LiquidContainer.Full, seconds: 5);
        m_Play.Step(5);
        Assert.True(cup.GetLiquidFillRate() > 0);
        m_Play.Release();
    }

    [Fact]
    public void A_samovar_left_open_is_open_again_after_a_restart_without_a_sound_or_a_smile()
    {
        m_Play.Tap(Samovar.Node);
        m_Play.Wait(2);
        m_Play.Restart();

        Assert.True(Samovar.IsOpen);
        Assert.True(m_Play.Find("KitchenSamovar/Spout/Stream").IsActive);
        // Restoring the open state must not replay the opening: no voice, and the face stays calm.
        // The tap below shows that a real change still brings both.
        Assert.False(Loudness.IsHeard("C_F2_SamovarasVocal1"));
        Assert.True(m_Play.Find<Animator>("KitchenSamovar/Face").IsInState("Calm"));

        m_Play.Tap(Samovar.Node);
        Assert.False(Samovar.IsOpen);
        Assert.True(Loudness.IsHeard("C_F2_SamovarasVocal2"));
        m_Play.Step(2);
        Assert.True(m_Play.Find<Animator>("KitchenSamovar/Face").IsInState("Smile"));
    }

    [Fact]
    public void A_glass_filling_as_the_kitchen_is_left_comes_back_as_it_was_saved_and_fills_on()
    {
        m_Play.Tap(Samovar.Node);
        m_Play.Step(8);
        // The ledger fails the arrival if the glass took tea while the kitchen was loading.
        m_Play.Enter("CastleProject", floor: 1, x: -21);

        Assert.True(Samovar.IsOpen);
        var loaded = Level(Glass);
        // Strictly between empty and full, so the filling was interrupted and there is room for
        // the next steps to add more.
        Assert.InRange(Glass.GetLiquidFillRate(), 1, LiquidContainer.Full - 1);
        m_Play.Step(3);
        Assert.True(Level(Glass) > loaded);
    }

    [Fact]
    public void A_full_cup_hung_on_a_hook_splashes_empty_and_an_empty_one_or_one_on_a_shelf_does_not()
    {
        var cup = m_Play.Find<LiquidContainer>("Teacup");
        Assert.Equal(LiquidContainer.Full, cup.GetLiquidFillRate());
        m_Play.Drag("Teacup", "KitchenSamovar/Holder/Reach");
        m_Play.Wait(1);
        Assert.Equal(LiquidContainer.Full, cup.GetLiquidFillRate());

        m_Play.Drag("Teacup", "KitchenHook3/Reach");
        m_Play.Wait(1);
        Assert.True(cup.Node.IsUnder(m_Play.Find("KitchenHook3")));
        Assert.Equal(0, cup.GetLiquidFillRate());

        // The cup is empty by now, so hanging it up a second time must make no splash.
        m_Play.Drag("Teacup", "KitchenTable");
        m_Play.Wait(1);
        m_Play.Drag("Teacup", "KitchenHook3/Reach");
        Assert.Equal(0, Heard("C_WaterSplash"));
    }

    /// <summary>
    /// Reads the amount from the state the container would save. A container that returned no state
    /// would throw here.
    /// </summary>
    private static int Level(LiquidContainer container) => ((LiquidContainerMicroSaveData)container.GetState()!).ValueI;

    private int Heard(string sound)
    {
        // Moves time on by itself, so callers need no wait, and then counts what is still playing.
        m_Play.Step(30);
        return Lumo.Engine.Audio.Mixer.Current.Playing.Count(source => source.Clip?.Name == sound);
    }
}
