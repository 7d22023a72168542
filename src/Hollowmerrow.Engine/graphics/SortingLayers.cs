namespace Hollowmerrow.Engine.Graphics;

/// <summary>The drawing layers of the world, back to front; within a layer the sorting order decides.</summary>
public static class SortingLayers
{
    public const int Background = -400;
    public const int Wall = -300;

    /// <summary>Torch glows: over the back wall, under the rock in front of it.</summary>
    public const int Glow = -250;
    public const int Terrain = -200;
    public const int Props = -100;
    public const int Default = 0;
    public const int Characters = 100;
    public const int Effects = 200;
    public const int Foreground = 300;
}
