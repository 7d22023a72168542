using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Playtest;

/// <summary>The tour's stops at the title, the pause menu, and the settings with their keys, pad and touch-layout screens,
/// each in both languages and in every build a player meets it in.</summary>
internal static class MenuTour
{
    /// <summary>Seconds for the title's fade and opening to end before its picture.</summary>
    private const float TitleOpening = 2.5f;

    /// <summary>The name a plugged-in pad gives, so the pad screen shows its glyphs.</summary>
    private const string TourPad = "Xbox Wireless Controller";

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        yield return new TourCommand.Stop("title.png", () => GameContent.Start(), Settle);
        yield return new TourCommand.Stop("pause.png", () => SceneLoader.LoadNow(Content.Scenes.CaveScene.Name), () => InputManager.Instance!.OpenPauseScreen());
        foreach (var (suffix, language) in new[] { ("en", 0), ("pt", 1) })
        {
            foreach (var (build, touch) in new[] { ("pc", false), ("touch", true) })
            {
                var name = $"-{build}-{suffix}.png";
                yield return AtTitle("settings" + name, touch, language, settings => { });
                yield return AtTitle("settings-pad" + name, touch, language, settings => settings.OpenJoystickEditor(), withPad: true);
            }
            yield return AtTitle($"settings-keys-pc-{suffix}.png", touch: false, language, settings => settings.OpenKeyboardEditor());
            yield return AtTitle($"settings-layout-touch-{suffix}.png", touch: true, language, settings => settings.OpenCustomizer());
        }
    }

    /// <summary>The title in the given build and language, its settings opened, then one of their screens.</summary>
    private static TourCommand.Stop AtTitle(string file, bool touch, int language, Action<SettingsCanvas> open, bool withPad = false) =>
        new(file, () =>
        {
            Terms.Active.CurrentLanguage = Terms.Active.Languages[language];
            if (withPad)
                DeviceEvents.Add(DeviceEvent.PadConnected(0, TourPad));
            GameContent.Start();
        }, () =>
        {
            Settle();
            var title = Runtime.FindFirst<NewGameScreen>()!;
            title.OpenSettings();
            Runtime.RunFrame(1f / 60);
            open(title.settingsPanel!);
            for (var i = 0; i < 3; i++)
                Runtime.RunFrame(1f / 60);
        }, touch);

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
