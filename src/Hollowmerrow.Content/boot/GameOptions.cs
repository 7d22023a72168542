namespace Hollowmerrow.Content.Boot;

/// <summary>How the program was started: the phone build's touch controls, the developer tools, where saves live, a fixed seed,
/// and whether dungeon rooms are painted on worker threads (the program does; tests keep painting in step with their clock).</summary>
public sealed record GameOptions(bool IsTouch = false, bool IsDev = false, string? DataDir = null, int? Seed = null, bool PaintInBackground = false);
