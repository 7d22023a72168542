namespace Hollowmerrow.Content.Boot;

/// <summary>How the program was started: the phone build's touch controls, the developer tools, where saves live, a fixed seed.</summary>
public sealed record GameOptions(bool IsTouch = false, bool IsDev = false, string? DataDir = null, int? Seed = null);
