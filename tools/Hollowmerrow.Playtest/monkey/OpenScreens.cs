using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>Whether anything the player can see is entitled to stop game time or take the controls: a menu, a shop,
/// a dialogue, a reward (a chest's, a first boss's), slides, a cinematic, the layout editor, or a scene being left.</summary>
/// <remarks>The map is not one of them: it shows while its button is held, over play that goes on.</remarks>
internal static class OpenScreens
{
    /// <summary>Whether anything holds the game; without <paramref name="passing"/>, a scene change or a flash does not count.</summary>
    public static bool Any(bool passing = true) =>
        ScreenStack.Top != null
        || GameManager.IsMenuScene
        || (passing && Passing())
        || InputManager.Instance is { cinematicCanvas.ActiveInHierarchy: true }
        || Runtime.FindFirst<ITouchLayoutEditor>() is { IsOpenned: true }
        || SimpleDialog.Instance is { IsShowing: true }
        || Live<NpcCanvas>()
        || Live<PageTurnPresses>()
        || Live<FinalBossEndCanvas>()
        || Live<BossFinalCinematic>()
        || Runtime.FindAll<BossDying>().Any(d => (d.IsActiveAndEnabled && !d.Finished) || d.buffPanel is { ActiveInHierarchy: true })
        || Runtime.FindAll<Chest>().Any(c => c.RewardShown);

    /// <summary>Holds that end by themselves, whatever the player presses: a scene being left or loaded, a flash.</summary>
    public static bool Passing() => PassingName() != null;

    /// <summary>What the passing hold is, by name; null when there is none.</summary>
    public static string? PassingName() =>
        GameManager.Instance is { IsLeavingScene: true } ? "the scene being left"
        : SceneLoader.IsLoadRequested ? "a scene load"
        : InputManager.Instance is { IsFlashing: true } ? "a flash"
        : null;

    private static bool Live<T>()
        where T : Component => Runtime.FindAll<T>().Any(c => c.IsActiveAndEnabled);
}
