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
        Assert.Equal(0, Answer(BadDrawable, 130, 3, window: 0x7001));
        Answer(BadValue, Glx, GlxCreateContext, window: 0x7003);

        Assert.True(XErrors.IsGone(0x7001));
        Assert.False(XErrors.IsGone(0x7002));
        Assert.False(XErrors.IsGone(0x7003));
        Assert.Equal(
            "X error 9 on request 130.3 for resource 0x7001. X error 2 on request 150.3 for resource 0x7003.",
            XErrors.Take()
        );
        Assert.Null(XErrors.Take());
    }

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
        Assert.Contains(refused ? "X error 2 on request 150.3" : "the driver said no", warning.Message);
        Assert.Contains(log, entry => entry.Message == "Drawing on the CPU, without the graphics card.");
        Assert.NotNull(window.BeginFrame());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_GL_drawn_in_software_is_left_for_the_CPU_canvas_unless_asked_for(bool asked)
    {
        using var sdl = new Sdl();
        List<JournalEntry> log = [];

        using var window = Window.Open(false, log.Add, softwareGl: asked, withGl: _ => new SoftwareGl());

        Assert.Equal(asked, window is SoftwareGl);
        Assert.Equal(
            asked ? "Drawing through a rasteriser." : "Drawing on the CPU, without the graphics card.",
            log[^1].Message
        );
        Assert.DoesNotContain(log, entry => entry.Severity != Severity.Info);
    }

    [Fact]
    public void A_start_that_fails_is_told_in_a_box_as_well_as_on_standard_error()
    {
        var folder = Directory.CreateTempSubdirectory("lumo-window").FullName;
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

        public override SkiaSharp.SKSurface BeginFrame() => throw new NotSupportedException();

        public override void Present() => throw new NotSupportedException();
    }

    private static int Answer(byte error, byte request, byte minor, nuint window)
    {
        var answer = new XErrors.XErrorEvent
        {
            ResourceId = window,
            ErrorCode = error,
            RequestCode = request,
            MinorCode = minor,
        };
        return ((delegate* unmanaged[Cdecl]<IntPtr, XErrors.XErrorEvent*, int>)&XErrors.OnError)(IntPtr.Zero, &answer);
    }
}
