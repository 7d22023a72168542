namespace Hollowmerrow.Engine.Input;

/// <summary>Turns the names drivers report for pads into the names the game's prompts know each family by.</summary>
/// <remarks>Any pad of the one family reads as "XInput Gamepad", any of the other as "Sony DualShock" with its generation.</remarks>
public static class GamepadNames
{
    public const string XInput = "XInput Gamepad";
    public const string DualShock = "Sony DualShock";

    // First match wins, so the more specific words come before the general ones.
    private static readonly (string Word, string Name)[] Rules =
    [
        ("xbox", XInput),
        ("x-box", XInput),
        ("xinput", XInput),
        ("ps5", DualShock),
        ("dualsense", DualShock),
        ("ps4", DualShock + " 4"),
        ("dualshock 4", DualShock + " 4"),
        ("dualshock4", DualShock + " 4"),
        ("ps3", DualShock + " 3"),
        ("dualshock 3", DualShock + " 3"),
        ("ps2", DualShock + " 2"),
        ("dualshock", DualShock),
        ("playstation", DualShock),
    ];

    public static string Normalise(string? reported)
    {
        var name = reported?.Trim() ?? "";
        if (name.Length == 0)
            return "Gamepad";
        foreach (var (word, normalised) in Rules)
        {
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return normalised;
        }
        return name;
    }
}
