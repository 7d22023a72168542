using System.Numerics;

namespace Hollowmerrow.Content.Screens;

/// <summary>Where the parts of a one-list shop window go: the merchant's and the rune stone's.</summary>
public static class ListShopLayout
{
    public static readonly Vector2 WindowSize = new(540, 280);
    public static readonly Vector2 ListAt = new(16, 34);
    public static readonly Vector2 ListSize = new(200, 212);

    /// <summary>The left edge of what is shown about the chosen row, and the top of the buttons under it.</summary>
    public const float InfoLeft = 230;
    public static float ButtonsY => WindowSize.Y - 34;
}
