namespace Hollowmerrow.Engine.Input;

/// <summary>Plays vibrations and patterns on a rumble motor that can only be switched on and off.</summary>
/// <remarks>The window layer gives it a motor that sets its pads' rumble; the input system ticks it each frame.</remarks>
public sealed class RumbleVibrator(Action<float> setMotor, float strength = RumbleVibrator.DefaultStrength) : IVibrator
{
    public const float DefaultStrength = 0.8f;

    private int[] pattern = [];
    private int repeatFrom = -1;
    private int index;
    private double entryEnds;
    private double now;
    private bool motorOn;

    public bool IsRunning => index < pattern.Length;

    public void Vibrate(int milliseconds) => Vibrate([0, Math.Max(0, milliseconds)], -1);

    public void Vibrate(IReadOnlyList<int> newPattern, int repeat)
    {
        pattern = [.. newPattern.Select(ms => Math.Max(0, ms))];
        repeatFrom = repeat >= 0 && repeat < pattern.Length && pattern.Skip(repeat).Any(ms => ms > 0) ? repeat : -1;
        index = 0;
        entryEnds = now + Seconds(0);
        Apply();
        Update(now);
    }

    public void Cancel()
    {
        pattern = [];
        index = 0;
        Apply();
    }

    public void Update(double realSeconds)
    {
        now = realSeconds;
        while (IsRunning && now >= entryEnds)
        {
            index++;
            if (index >= pattern.Length && repeatFrom >= 0)
                index = repeatFrom;
            if (IsRunning)
                entryEnds += Seconds(index);
        }
        Apply();
    }

    private double Seconds(int i) => i < pattern.Length ? pattern[i] / 1000.0 : 0;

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
