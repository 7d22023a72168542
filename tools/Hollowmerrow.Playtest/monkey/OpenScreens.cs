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
    public static bool Any() =>
        ScreenStack.Top != null
        || GameManager.IsMenuScene
        || GameManager.Instance is { IsLeavingScene: true }
        || SceneLoader.IsLoadRequested
        || InputManager.Instance is { IsFlashing: true } or { cinematicCanvas.ActiveInHierarchy: true }
        || Runtime.FindFirst<ITouchLayoutEditor>() is { IsOpenned: true }
        || SimpleDialog.Instance is { IsShowing: true }
        || Live<NpcCanvas>()
        || Live<PageTurnPresses>()
        || Live<FinalBossEndCanvas>()
        || Live<BossFinalCinematic>()
        || Runtime.FindAll<BossDying>().Any(d => (d.IsActiveAndEnabled && !d.Finished) || d.buffPanel is { ActiveInHierarchy: true })
        || Runtime.FindAll<Chest>().Any(c => c.RewardShown);

    private static bool Live<T>()
        where T : Component => Runtime.FindAll<T>().Any(c => c.IsActiveAndEnabled);
}
