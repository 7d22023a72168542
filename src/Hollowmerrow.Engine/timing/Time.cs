namespace Hollowmerrow.Engine;

/// <summary>The game's clocks. Game time is scaled by <see cref="Scale"/>; real time is not.</summary>
/// <remarks>Game time advances with each frame; inside a physics step it reads as that step's time.</remarks>
public static class Time
{
    /// <summary>Length of one physics step in game seconds.</summary>
    public const float DefaultStepLength = 0.02f;

    /// <summary>A frame never advances the clocks by more than this, so a stall does not become a jump.</summary>
    public const float MaxFrameDelta = 0.25f;

    private static float scale = 1f;
    private static double frameTime;
    private static double stepTime;

    /// <summary>Game seconds since the start.</summary>
    public static float Now => (float)(InStep ? stepTime : frameTime);

    /// <summary>Game seconds this frame (one step length while a physics step runs).</summary>
    public static float Delta => InStep ? StepLength : FrameDelta;

    /// <summary>Game seconds of the current frame.</summary>
    public static float FrameDelta { get; private set; }

    /// <summary>Real seconds since the start, unaffected by the time scale.</summary>
    public static double RealNow { get; private set; }

    /// <summary>Real seconds of the current frame (capped like game time).</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The real, uncapped length of the last frame.</summary>
    public static float UnscaledFrameTime { get; private set; }

    public static float StepLength { get; set; } = DefaultStepLength;

    public static bool InStep { get; private set; }

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    /// <summary>How far the drawing lies between the last two physics steps (0..1).</summary>
    public static float StepAlpha { get; private set; }

    /// <summary>The display's refresh rate in Hz; 0 when the display does not say.</summary>
    public static int RefreshRate { get; set; }

    /// <summary>Frame rate the game asks the window for (0: as the display allows).</summary>
    public static int TargetFrameRate { get; set; }

    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        frameTime = 0;
        stepTime = 0;
        FrameDelta = 0;
        RealNow = 0;
        RealDelta = 0;
        UnscaledFrameTime = 0;
        StepLength = DefaultStepLength;
        InStep = false;
        FrameCount = 0;
        StepCount = 0;
        StepAlpha = 0;
        scale = 1f;
    }

    internal static void BeginFrame(float realSeconds)
    {
        UnscaledFrameTime = realSeconds;
        RealDelta = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaxFrameDelta) : 0f;
        RealNow += RealDelta;
        FrameDelta = RealDelta * scale;
        frameTime += FrameDelta;
        FrameCount++;
    }

    /// <summary>Starts the next physics step if one is due; false when the steps have caught up with the frame.</summary>
    internal static bool TryBeginStep()
    {
        if (stepTime + StepLength > frameTime + 1e-9)
            return false;
        stepTime += StepLength;
        StepCount++;
        InStep = true;
        return true;
    }

    internal static void EndStep() => InStep = false;

    /// <summary>After the frame's steps: the share of a step still to come, for smooth drawing.</summary>
    internal static void EndSteps()
    {
        // A frame too long to step through drops the rest rather than spiralling.
        if (frameTime - stepTime > StepLength)
            stepTime = frameTime - StepLength;
        StepAlpha = (float)Math.Clamp((frameTime - stepTime) / StepLength, 0, 1);
    }
}
