namespace Hollowmerrow.Engine;

/// <summary>The two random sources: one for the rules, one for looks, so decoration never changes the game.</summary>
public static class Chance
{
    /// <summary>Every rule that rolls dice uses this source.</summary>
    public static RandomSource Game { get; } = new();

    /// <summary>Particles, decoration and other looks use this source.</summary>
    public static RandomSource Looks { get; } = new();

    /// <summary>Seeds both sources (tests and the playtest tool); null gives players an unseeded game.</summary>
    public static void Seed(int? seed)
    {
        Game.Reseed(seed);
        Looks.Reseed(seed is { } s ? unchecked(s * 7919 + 17) : null);
    }

    public static int Range(int min, int max) => Game.Range(min, max);

    public static float Range(float min, float max) => Game.Range(min, max);

    public static float Value => Game.Value;
}
