using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The view of the world: where it looks, how much it shows, and the wipe drawn over its picture.</summary>
/// <remarks>
/// The camera usually moves in physics steps; it is drawn between its last two step positions so motion is
/// smooth at any frame rate. A move made outside the steps (a shake) is drawn as it is.
/// </remarks>
public sealed class Camera : Component
{
    public const float DefaultOrthographicSize = 5f;

    /// <summary>A jump this long between two steps is a cut, not a movement to smooth.</summary>
    public const float CutDistance = 4f;

    private static readonly List<Camera> Live = [];
    private Vector2 previousStep;
    private Vector2 lastStep;
    private bool hasSteps;

    static Camera() => Runtime.Resetting += Live.Clear;

    /// <summary>The camera that draws the picture: the newest enabled one.</summary>
    public static Camera? Main => Live.Count == 0 ? null : Live[^1];

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultOrthographicSize;

    /// <summary>The colour behind everything.</summary>
    public Rgba BackgroundColor { get; set; } = Rgba.Black;

    /// <summary>The wipe drawn over the finished picture; none draws the picture plainly.</summary>
    public Wipe? Wipe { get; set; }

    /// <summary>Smooth the drawn position between physics steps.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>The position drawn this frame.</summary>
    public Vector2 DrawPosition
    {
        get
        {
            var now = Transform.DrawPosition;
            if (!Interpolate || !hasSteps)
                return now;
            // What moved since the last step (a shake) is kept as it is; the step motion is smoothed.
            var sinceStep = Transform.Position - lastStep;
            return Vector2.Lerp(previousStep, lastStep, Time.StepAlpha) + sinceStep + (now - Transform.Position);
        }
    }

    /// <summary>Draw the current position from now on without smoothing from where the camera was.</summary>
    public void Cut()
    {
        previousStep = lastStep = Transform.Position;
        hasSteps = true;
    }

    /// <summary>The view this camera gives on a screen of <paramref name="screen"/> pixels.</summary>
    public CameraView ViewFor(PixelSize screen) => new(DrawPosition, MathF.Max(OrthographicSize, 0.01f), screen);

    /// <summary>Remembers where the camera ended a physics step.</summary>
    internal void RecordStep()
    {
        var p = Transform.Position;
        if (!hasSteps || Vector2.Distance(p, lastStep) > CutDistance)
        {
            Cut();
            return;
        }
        previousStep = lastStep;
        lastStep = p;
    }

    internal static void RecordSteps()
    {
        foreach (var camera in Live)
            camera.RecordStep();
    }

    protected override void OnEnable()
    {
        Live.Remove(this);
        Live.Add(this);
        Cut();
    }

    protected override void OnDisable() => Live.Remove(this);
}
