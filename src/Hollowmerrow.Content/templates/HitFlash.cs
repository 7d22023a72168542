using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The white flash, on twice for a short moment, with which every enemy and boss marks a hit.</summary>
public static class HitFlash
{
    public static readonly Rgba FlashColor = new(255, 246, 236);
    public const int Flashes = 2;
    public const float FlashOn = 0.07f;
    public const float FlashOff = 0.05f;

    /// <summary>Gives <paramref name="enemy"/> its picture and the flash that picture shows when hit.</summary>
    public static T Apply<T>(T enemy, SpriteRenderer renderer)
        where T : BaseEnemy
    {
        enemy._renderer = renderer;
        enemy._color = FlashColor;
        enemy._amount = Flashes;
        enemy._duration = FlashOn;
        enemy._interval = FlashOff;
        return enemy;
    }
}
