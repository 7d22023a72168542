namespace Hollowmerrow.Engine.Input;

/// <summary>The usual map categories; the game may use any other number as well.</summary>
public static class MapCategory
{
    public const int Gameplay = 0;
    public const int Menus = 1;
}
