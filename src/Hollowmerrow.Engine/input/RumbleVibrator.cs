namespace Hollowmerrow.Engine.Input;

/// <summary>Plays vibrations and patterns on a rumble motor that can only be switched on and off.</summary>
/// <remarks>The window layer gives it a motor that sets its pads' rumble; the input system ticks it each frame.</remarks>
public sealed class RumbleVibrator(Action<float> setMotor, float strength = RumbleVibrator.DefaultStrength) : IVibrator
{
    public const float DefaultStrength = 0.8f;

    // The frame clock adds up float frame lengths; an entry due within this much has come.
    private const double ClockSlack = 1e-4;

    private int[] steps = [];
    private int loopFrom = -1;
    private int index;
    private double entryEnds;
    private double now;
    private bool motorOn;

    public bool IsRunning => index < steps.Length;

    public void Vibrate(int milliseconds) => Vibrate([0, Math.Max(0, milliseconds)], -1);

    public void Vibrate(IReadOnlyList<int> pattern, int repeatFrom)
    {
        steps = [.. pattern.Select(ms => Math.Max(0, ms))];
        // A loop of nothing but zero lengths would never end.
        loopFrom = repeatFrom >= 0 && repeatFrom < steps.Length && steps.Skip(repeatFrom).Any(ms => ms > 0) ? repeatFrom : -1;
        index = 0;
        entryEnds = now + Seconds(0);
        Apply();
        Update(now);
    }

    public void Cancel()
    {
        steps = [];
        index = 0;
        Apply();
    }

    public void Update(double realSeconds)
    {
        now = realSeconds;
        while (IsRunning && now + ClockSlack >= entryEnds)
        {
            index++;
            if (index >= steps.Length && loopFrom >= 0)
                index = loopFrom;
            if (IsRunning)
                entryEnds += Seconds(index);
        }
        Apply();
    }

    private double Seconds(int i) => i < steps.Length ? steps[i] / 1000.0 : 0;

    // Even entries are waits, odd ones buzzes.
    private void Apply()
    {
        var on = IsRunning && index % 2 == 1;
        if (on == motorOn)
            return;
        motorOn = on;
        setMotor(on ? strength : 0f);
    }
}
