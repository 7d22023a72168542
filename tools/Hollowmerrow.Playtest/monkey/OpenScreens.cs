using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>Whether anything the player can see is entitled to stop game time or hold the menu controls: a menu,
/// a shop, a dialogue, a reward, slides, a cinematic, the map, the layout editor, or a scene being left.</summary>
internal static class OpenScreens
{
    public static bool Any() =>
        ScreenStack.Count > 0
        || GameManager.IsMenuScene
        || GameManager.Instance is { IsLeavingScene: true }
        || SceneLoader.IsLoadRequested
        || InputManager.Instance is { IsFlashing: true } or { cinematicCanvas.ActiveInHierarchy: true }
        || Runtime.FindFirst<IMapView>() is { IsOpen: true }
        || Runtime.FindFirst<ITouchLayoutEditor>() is { IsOpenned: true }
        || SimpleDialog.Instance is { IsShowing: true }
        || Live<NpcCanvas>()
        || Live<PageTurnPresses>()
        || Live<FinalBossEndCanvas>()
        || Live<BossFinalCinematic>()
        || Runtime.FindAll<BossDying>().Any(d => d.IsActiveAndEnabled && !d.Finished)
        || Runtime.FindAll<Chest>().Any(c => c.RewardShown);

    private static bool Live<T>()
        where T : Component => Runtime.FindAll<T>().Any(c => c.IsActiveAndEnabled);
}
