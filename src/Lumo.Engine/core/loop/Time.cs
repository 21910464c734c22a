namespace Lumo.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>However much the game asks for, no host runs faster: much of the game is tuned per frame.</summary>
    public const int MaxFrameRate = 60;

    private const double ExactFixedDelta = 0.02;

    /// <summary>A longer frame counts as this long, which bounds the fixed steps that catch up.</summary>
    private const float LongestFrame = 0.2f;

    /// <summary>Forgives the rounding of frame lengths, so that a frame of one fixed step holds exactly one.</summary>
    private const double Slack = 1e-4;

    private static double s_Now;
    private static double s_Real;
    private static long s_FixedSteps;
    private static float s_Delta;

    /// <summary>The length of this frame, or of the fixed step inside one.</summary>
    public static float Delta => InFixedStep ? FixedDelta : s_Delta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time at the start of this frame, or of the fixed step inside one.</summary>
    public static float Now => (float)ExactNow;

    public static float FixedNow => (float)(s_FixedSteps * ExactFixedDelta);

    /// <summary>The host's time since the run began: neither scaled nor capped.</summary>
    public static float Real => (float)s_Real;

    public static int Frame { get; private set; }

    public static bool InFixedStep { get; internal set; }

    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = MaxFrameRate;

    /// <summary>How long the host should let a frame take.</summary>
    public static float FrameInterval =>
        1f / (TargetFrameRate is > 0 and < MaxFrameRate ? TargetFrameRate : MaxFrameRate);

    public static DateTime UtcNow => Runtime.Current.Host.Clock().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.Clock().DateTime;

    /// <summary>How far the device's local clock runs ahead of UTC, now.</summary>
    public static TimeSpan LocalOffset => Runtime.Current.Host.Clock().Offset;

    /// <summary>How far the local clock runs ahead of UTC at the given instant, which may lie across a change of clock.</summary>
    public static TimeSpan LocalOffsetAt(DateTime utc) =>
        Runtime.Current.Host.LocalOffsetAt(DateTime.SpecifyKind(utc, DateTimeKind.Utc));

    internal static double ExactNow => InFixedStep ? s_FixedSteps * ExactFixedDelta : s_Now;

    internal static double ExactReal => s_Real;

    internal static bool HasCome(double moment) => ExactNow + Slack >= moment;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        s_Real += seconds;
        s_Delta = MathF.Min(seconds, LongestFrame) * Scale;
        s_Now += s_Delta;
    }

    internal static bool TakeFixedStep()
    {
        InFixedStep = (s_FixedSteps + 1) * ExactFixedDelta <= s_Now + Slack;
        if (InFixedStep)
            s_FixedSteps++;
        return InFixedStep;
    }

    internal static void Restart()
    {
        s_Now = s_Real = s_FixedSteps = Frame = 0;
        s_Delta = RealDelta = FixedDelta;
        InFixedStep = false;
        Scale = 1;
        TargetFrameRate = MaxFrameRate;
    }
}
