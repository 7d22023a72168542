/*
 * Option returns the argument right after the first exact match of a name, or null when the name
 * is absent or last; Required throws on that null.
 */
namespace Hollowmerrow.Playtest;

/// <summary>Reads "--name value" options from a verb's arguments.</summary>
internal static class ArgumentReader
{
    public static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    public static string Required(string[] args, string name) =>
        Option(args, name) ?? throw new ArgumentException($"{name} is needed");
}
