using System.Globalization;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A run's play time as the score panels show it: whole hours, minutes and seconds, two digits each at least.</summary>
public static class RunTimeText
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>3725 s reads "01:02:05"; a run of 25 hours reads "25:00:00" rather than losing its day.</summary>
    public static string Format(float seconds)
    {
        var whole = (long)Math.Max(0, Math.Floor(seconds));
        var hours = whole / SecondsPerHour;
        var minutes = whole % SecondsPerHour / SecondsPerMinute;
        var rest = whole % SecondsPerMinute;
        return string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{rest:00}");
    }
}
