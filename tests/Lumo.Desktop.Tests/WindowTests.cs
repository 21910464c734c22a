/*
 * Tests how Window.Open chooses between GL and the CPU canvas, how XErrors notes what the display
 * refuses, and how a probe's answer is read. No graphics card is needed: SDL runs offscreen, the
 * withGl and probe delegates supply the windows and findings, and Answer calls the X error handler
 * directly. The journal entries collected in a list show which way was taken and why. XErrors
 * keeps its notes between calls until Take, so a test that reports errors also has them taken.
 */
using Lumo.Engine;
using Lumo.Engine.Storage;

namespace Lumo.Desktop.Tests;

/// <summary>The window's failures, on SDL's display in memory and with the display's answers made up.</summary>
public sealed unsafe class WindowTests
{
    private const byte BadValue = 2;
    private const byte BadDrawable = 9;
    private const byte Glx = 150;
    private const byte GlxCreateContext = 3;

    // SDL forgets its hints when it quits. Over whatever driver the environment names, so that no test needs a display.
    public WindowTests() =>
        SDL.SDL3.SDL_SetHintWithPriority(
            SDL.SDL3.SDL_HINT_VIDEO_DRIVER,
            "offscreen",
            SDL.SDL_HintPriority.SDL_HINT_OVERRIDE
        );

    [Fact]
    public void An_error_from_the_display_is_noted_and_marks_only_its_own_window_gone()
    {
        // The handler returns to its caller with 0 and only notes the error, instead of ending the
        // process.
        Assert.Equal(0, Answer(BadDrawable, 130, 3, window: 0x7001));
        Answer(BadValue, Glx, GlxCreateContext, window: 0x7003);

        Assert.True(XErrors.IsGone(0x7001));
        Assert.False(XErrors.IsGone(0x7002));
        // This window did have an error, but a bad value does not mean that the window is gone;
        // the bad drawable above does.
        Assert.False(XErrors.IsGone(0x7003));
        Assert.Equal(
            "X error 9 on request 130.3 for resource 0x7001. X error 2 on request 150.3 for resource 0x7003.",
            XErrors.Take()
        );
        // The first Take handed over both notes in their order and emptied the store, so a second
        // has nothing to give.
        Assert.Null(XErrors.Take());
    }

    /// <summary>
    /// Two ways to lose GL: making it throws, or it seems to succeed while the display has noted an
    /// error. Window.Open must check XErrors after withGl returns to catch the second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_GL_that_fails_or_that_the_display_refuses_gives_way_to_the_CPU_and_the_log_says_which(bool refused)
    {
        using var sdl = new Sdl();
        List<JournalEntry> log = [];

        using var window = Window.Open(
            fullScreen: false,
            log.Add,
            withGl: fullScreen =>
            {
                if (!refused)
                    throw new SdlException("No GL context could be made: the driver said no");
                // As a driver does that makes its context and leaves the display to refuse it later.
                Answer(BadValue, Glx, GlxCreateContext, window: 0);
                return new CpuWindow(fullScreen);
            }
        );

        Assert.IsType<CpuWindow>(window);
        var warning = Assert.Single(log, entry => entry.Severity == Severity.Warning);
        Assert.StartsWith("Drawing without the graphics card.", warning.Message);
        // The window's type is the same in both cases, so the warning's text is what tells them
        // apart: the noted X error or the exception's message.
        Assert.Contains(refused ? "X error 2 on request 150.3" : "the driver said no", warning.Message);
        Assert.Contains(log, entry => entry.Message == "Drawing on the CPU, without the graphics card.");
        // The canvas can really be drawn on after the failed attempt, not merely created.
        Assert.NotNull(window.BeginFrame());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_GL_drawn_in_software_is_left_for_the_CPU_canvas_unless_asked_for(bool asked)
    {
        using var sdl = new Sdl();
        List<JournalEntry> log = [];

        // No probe is given here, so the choice rests on DrawsInSoftware of the window that withGl
        // made.
        using var window = Window.Open(false, log.Add, softwareGl: asked, withGl: _ => new SoftwareGl());

        Assert.Equal(asked, window is SoftwareGl);
        Assert.Equal(
            asked ? "Drawing through a rasteriser." : "Drawing on the CPU, without the graphics card.",
            log[^1].Message
        );
        // Leaving a software GL is a choice and not a failure, so it is logged without a warning.
        Assert.DoesNotContain(log, entry => entry.Severity != Severity.Info);
        // Left, the GL's display was closed and another opened, on which the canvas is shown.
        if (!asked)
            Assert.NotNull(window.BeginFrame());
    }

    [Theory]
    [InlineData(
        "software",
        false,
        "Leaving GL for the CPU canvas: it is drawn in software here, through a rasteriser."
    )]
    [InlineData(
        "failed",
        false,
        "Drawing without the graphics card. GL, tried apart, ended with code 139 and no answer."
    )]
    [InlineData("card", false, "Drawing through a card.")]
    [InlineData("software", true, "Drawing through a rasteriser.")]
    public void The_probe_decides_whether_GL_is_made_in_the_game_itself(string found, bool asked, string logged)
    {
        using var sdl = new Sdl();
        List<JournalEntry> log = [];
        // These two flags record which delegates Window.Open called, which the resulting window
        // alone would not show.
        bool probed = false;
        bool made = false;

        using var window = Window.Open(
            false,
            log.Add,
            softwareGl: asked,
            withGl: _ =>
            {
                made = true;
                return found == "card" ? new Card() : new SoftwareGl();
            },
            probe: () =>
            {
                probed = true;
                // The failed case goes through GlProbe.Read with code 139 and no output, so the
                // expected message is the one that a real crash of the probe would give.
                return found switch
                {
                    "software" => new GlProbe(true, "through a rasteriser", null),
                    "card" => new GlProbe(false, "through a card", null),
                    _ => GlProbe.Read(139, ""),
                };
            }
        );

        // Whoever asks for software GL gets it whatever the probe would say, so the probe is not
        // run at all.
        Assert.Equal(!asked, probed);
        // GL is made in two of the ways here: unprobed when asked for, or after the probe found a
        // card. With "software" or "failed" and nothing asked, withGl must not be called, so that
        // a driver that crashes cannot take the game with it.
        Assert.Equal(asked || found == "card", made);
        Assert.Equal(made, window is not CpuWindow);
        Assert.Contains(log, entry => entry.Message == logged);
    }

    /// <summary>
    /// An answer needs both a software line with yes or no and a drawing line; other lines are
    /// passed over. "software perhaps" therefore counts as no answer even with code 0, and its
    /// drawing is dropped. A crash after "software yes" also gives no answer, while a failure line
    /// supplies the message itself.
    /// </summary>
    [Theory]
    [InlineData(0, "software yes\ndrawing through GL: llvmpipe, 4.5\n", true, "through GL: llvmpipe, 4.5", null)]
    [InlineData(
        0,
        "libGL: a driver's own line\nsoftware no\ndrawing through GL: Card\n",
        false,
        "through GL: Card",
        null
    )]
    [InlineData(1, "failure No GL context could be made: none\n", false, "", "No GL context could be made: none")]
    [InlineData(
        0,
        "software perhaps\ndrawing through GL: Card\n",
        false,
        "",
        "GL, tried apart, ended with code 0 and no answer."
    )]
    [InlineData(-11, "software yes\n", false, "", "GL, tried apart, ended with code -11 and no answer.")]
    public void The_probe_is_read_from_its_own_lines_and_its_end(
        int code,
        string printed,
        bool inSoftware,
        string drawing,
        string? failure
    ) => Assert.Equal(new GlProbe(inSoftware, drawing, failure), GlProbe.Read(code, printed));

    [Fact]
    public void What_the_probe_prints_is_read_back_as_an_answer()
    {
        var printed = new StringWriter();

        int code = GlProbe.Answer(printed);

        var answer = GlProbe.Read(code, printed.ToString());
        // Whether GL can be made depends on the machine, so either outcome passes. What must hold
        // is that Read understands what Answer printed: a drawing with code 0, or else a failure
        // in the probe's own words.
        if (code == 0)
            Assert.StartsWith("through GL: ", answer.Drawing);
        else
            Assert.DoesNotContain("no answer", answer.Failure);
    }

    [Fact]
    public void A_start_that_fails_is_told_in_a_box_as_well_as_on_standard_error()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-window").FullName;
        // Holds the folder until the test ends, so that Play meets a store already in use and
        // stops with code 1 before any game starts.
        using var held = new DiskFileStore(folder);
        List<string> told = [];

        int code = DesktopGame.Play(
            new LaunchOptions(folder, false, null, "", null, "Preloader", null, null),
            told.Add
        );

        Assert.Equal(1, code);
        Assert.Contains("already running", Assert.Single(told));
    }

    /// <summary>Stands for a GL that a driver draws on the processor.</summary>
    private sealed class SoftwareGl() : Window(0, fullScreen: false)
    {
        public override string Drawing => "through a rasteriser";
        public override bool DrawsInSoftware => true;

        /// <summary>
        /// Throws so that a test fails if it draws on this window instead of the canvas that should
        /// have replaced it.
        /// </summary>
        public override SkiaSharp.SKSurface BeginFrame() => throw new NotSupportedException();

        public override void Present() => throw new NotSupportedException();
    }

    /// <summary>Stands for a GL that a graphics card draws.</summary>
    private sealed class Card() : Window(0, fullScreen: false)
    {
        public override string Drawing => "through a card";

        public override SkiaSharp.SKSurface BeginFrame() => throw new NotSupportedException();

        public override void Present() => throw new NotSupportedException();
    }

    /// <summary>
    /// Reports an error as the display would, and returns the handler's result. The resource is the
    /// window's id, or 0 for an error that concerns none.
    /// </summary>
    private static int Answer(byte error, byte request, byte minor, nuint window)
    {
        var answer = new XErrors.XErrorEvent
        {
            ResourceId = window,
            ErrorCode = error,
            RequestCode = request,
            MinorCode = minor,
        };
        // OnError is an unmanaged callback, which C# cannot call by name, so it is called through
        // a function pointer. The event lives on the stack and is valid only during the call.
        return ((delegate* unmanaged[Cdecl]<IntPtr, XErrors.XErrorEvent*, int>)&XErrors.OnError)(IntPtr.Zero, &answer);
    }
}
