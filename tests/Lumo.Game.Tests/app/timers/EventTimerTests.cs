/*
 * Checks SS_TimerController, which opens four pieces one after another, counted from a start
 * moment kept in Prefs. Every test builds its scene with Kit, writes a start to Prefs, calls
 * PostLoad and waits just over a second before it looks at locks and countdown texts. The start
 * has to be written before PostLoad, since that call acts on it. TimedPiece is the lock being
 * driven, and it counts the calls that were not silent.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Engine.Ui;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class EventTimerTests
{
    private const string StartKey = "Xmas_StartTime_Real_4BodiesUnlocked";

    private const string Piece = """
        Test/_Piece:
          TimedPiece:
          EventTimer: {imgLock: Lock, objTimerBg: Plate, txtTimerLHS: Left, txtTimerMID: Colon, txtTimerRHS: Right}
          children: {Lock: , Plate: , Digits: {children: {Left: {WorldText: }, Colon: {WorldText: }, Right: {WorldText: }}}}
        """;

    private static Playthrough Kit(string mode = "REAL") =>
        Playthrough.Of(
            $"children: {{Kit: {{SS_TimerController: {{timers: [A, B, C, D], mode: {mode}}}, children: {{A: Test/_Piece, B: Test/_Piece, C: Test/_Piece, D: Test/_Piece}}}}}}",
            ("piece.templates.yaml", Piece)
        );

    /// <summary>
    /// The second value is no number. The third parses as a long, but its ticks lie beyond
    /// DateTime's range, so DateTime.FromBinary would throw on it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void Without_a_sound_start_three_pieces_are_free_and_the_fourth_comes_a_day_later(string stored)
    {
        using var play = Kit();
        Prefs.SetString(StartKey, stored);
        play.Find<SS_TimerController>().PostLoad();
        play.Wait(1.1f);

        Assert.Equal([false, false, false, true], Stage.FindAll<TimedPiece>().Select(piece => piece.IsLocked()));
        // C was already due at loading, so it has to open silently; a fanfare is for a piece that
        // opens during play.
        Assert.Equal(0, play.Find<TimedPiece>("C").Fanfares);
        // Just under 24 hours remain for D about a second after loading, so the hours read 23.
        Assert.Equal("23", play.Find<WorldText>("D/Left").Text);
        Assert.NotEqual(stored, Prefs.GetString(StartKey));
    }

    [Fact]
    public void In_test_mode_the_pieces_come_ten_minutes_apart_under_a_key_of_their_own()
    {
        using var play = Kit("TEST");
        // By a real start one day old the later pieces would still be locked, so finding all four
        // open also shows that this key was not used.
        var real = $"{Time.UtcNow.AddDays(-1).ToBinary()}";
        Prefs.SetString(StartKey, real);
        play.Find<SS_TimerController>().PostLoad();
        play.Wait(1.1f);

        Assert.All(Stage.FindAll<TimedPiece>(), piece => Assert.False(piece.IsLocked()));
        Assert.Equal(real, Prefs.GetString(StartKey));
        var start = DateTime.FromBinary(long.Parse(Prefs.GetString("Xmas2021_StartTime_Test_4BodiesUnlocked")));
        Assert.Equal(Time.UtcNow.AddDays(-3), start, TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void The_last_minute_counts_seconds_and_ends_in_one_fanfare()
    {
        using var play = Kit();
        // A opens one day after the start, which leaves 5 seconds here. After the 1.1 second wait
        // about 3.9 remain, shown as 03 or 04 depending on rounding.
        Prefs.SetString(StartKey, $"{Time.UtcNow.AddDays(-1).AddSeconds(5).ToBinary()}");
        play.Find<SS_TimerController>().PostLoad();
        play.Wait(1.1f);
        Assert.Equal("", play.Find<WorldText>("A/Left").Text);
        Assert.Matches("^0[34]$", play.Find<WorldText>("A/Right").Text);
        Assert.False(play.Find("B").Find("Plate")!.IsActive);

        // Eight seconds run well past the 3.9 left, so a fanfare repeated on later ticks would
        // push the count above 1.
        play.Wait(8);
        Assert.Equal(1, play.Find<TimedPiece>("A").Fanfares);
        Assert.False(play.Find("A").Find("Lock")!.IsActive);
    }
}

public sealed class TimedPiece : Component, ITimedLock
{
    private bool m_Locked = true;

    public int Fanfares { get; private set; }

    public bool IsLocked() => m_Locked;

    public void DoLock(bool locked, bool silent)
    {
        m_Locked = locked;
        // Counts every call that is not silent, whether it locks or unlocks.
        Fanfares += silent ? 0 : 1;
    }
}
