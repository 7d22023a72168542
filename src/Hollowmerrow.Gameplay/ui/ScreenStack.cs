using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The menu screens now shown, the latest last. Only the top one answers the player, so a pause menu
/// opened over the boss question does not also steer the question behind it.</summary>
public static class ScreenStack
{
    private static readonly List<MenuScreen> shown = [];

    static ScreenStack() => Runtime.Resetting += shown.Clear;

    public static MenuScreen? Top
    {
        get
        {
            shown.RemoveAll(s => s.IsDestroyed);
            return shown.Count == 0 ? null : shown[^1];
        }
    }

    public static int Count => shown.Count;

    public static bool IsTop(MenuScreen screen) => Top == screen;

    internal static void Push(MenuScreen screen)
    {
        shown.Remove(screen);
        shown.Add(screen);
    }

    internal static void Remove(MenuScreen screen) => shown.Remove(screen);
}
