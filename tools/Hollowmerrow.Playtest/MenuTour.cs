using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Playtest;

/// <summary>The tour's stops at the title, the settings, the keys, the pause menu and the touch-layout editor.</summary>
internal static class MenuTour
{
    /// <summary>Seconds for the title's fade and opening to end before its picture.</summary>
    private const float TitleOpening = 2.5f;

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        yield return new TourCommand.Stop("title.png", () => GameContent.Start(), Settle);
        yield return new TourCommand.Stop("settings.png", () => GameContent.Start(), () => WithTitle(t => t.OpenSettings()));
        yield return new TourCommand.Stop("settings-keys.png", () => GameContent.Start(), () => WithTitle(t =>
        {
            t.OpenSettings();
            t.settingsPanel!.OpenKeyboardEditor();
        }));
        yield return new TourCommand.Stop("pause.png", () => SceneLoader.LoadNow(Content.Scenes.CaveScene.Name), () => InputManager.Instance!.OpenPauseScreen());
        yield return new TourCommand.Stop("touch-editor.png", () => SceneLoader.LoadNow(Content.Scenes.CaveScene.Name),
            () => InputManager.Instance!.controllerCustomizer!.OpenCustomizer());
    }

    private static void Settle()
    {
        for (var t = 0f; t < TitleOpening; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
    }

    /// <summary>The title once opened, with a screen of it opened over it.</summary>
    internal static void WithTitle(Action<NewGameScreen> open)
    {
        Settle();
        open(Runtime.FindFirst<NewGameScreen>()!);
        for (var i = 0; i < 3; i++)
            Runtime.RunFrame(1f / 60);
    }
}
