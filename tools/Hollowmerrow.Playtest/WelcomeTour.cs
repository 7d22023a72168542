using System.Globalization;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The tour's stops on the way in: a prompt over the stair, the phone's tutorial and settings, the credits,
/// the pad's keys, the pause sheet with gear and runes, and the hero's death.</summary>
internal static class WelcomeTour
{
    /// <summary>Seconds after the fatal blow, when the death figure stands over the spilled ore.</summary>
    private const float DeathSettle = 0.5f;

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        yield return new TourCommand.Stop("tutorial-1-prompt.png", () => Tutorial(1), () => HeroAt(TutorialRooms.All[0].Exit));
        yield return new TourCommand.Stop("tutorial-2-touch.png", () => Touch(() => Tutorial(2)));
        yield return new TourCommand.Stop("tutorial-5-touch.png", () => Touch(() => Tutorial(5)));
        yield return new TourCommand.Stop("settings-touch.png", () => Touch(() => GameContent.Start()), () => MenuTour.WithTitle(t => t.OpenSettings()));
        yield return new TourCommand.Stop("credits.png", () => GameContent.Start(), () => MenuTour.WithTitle(t => t.OpenCredits()));
        yield return new TourCommand.Stop("settings-pad-keys.png", () => GameContent.Start(), () => MenuTour.WithTitle(t =>
        {
            t.OpenSettings();
            t.settingsPanel!.OpenJoystickEditor();
        }));
        yield return new TourCommand.Stop("pause-village.png", () => VillageTour.Enter(), () => InputManager.Instance!.OpenPauseScreen());
        for (var room = 1; room <= TutorialRooms.All.Length; room++)
        {
            var number = room;
            yield return new TourCommand.Stop($"tutorial-{number}-pt.png", () => InPortuguese(() => Tutorial(number)));
        }
        yield return new TourCommand.Stop("intro-1-pt.png", () => InPortuguese(() => VillageTour.Intro(0)));
        // The shops and the pause sheet in the longer language, where a label is likeliest to run over.
        yield return new TourCommand.Stop("shop-attributes-pt.png", () => InPortuguese(() => VillageTour.Open(Content.Screens.StatsScreenTemplate.Build)));
        yield return new TourCommand.Stop("shop-forge-pt.png", () => InPortuguese(() => VillageTour.Open(Content.Screens.CraftScreenTemplate.Build)));
        yield return new TourCommand.Stop("shop-pedlar-pt.png", () => InPortuguese(() => VillageTour.Open(Content.Screens.MerchantScreenTemplate.Build)));
        yield return new TourCommand.Stop("shop-runes-pt.png", () => InPortuguese(() => VillageTour.Open(Content.Screens.RuneScreenTemplate.Build)));
        yield return new TourCommand.Stop("pause-village-pt.png", () => InPortuguese(() => VillageTour.Enter()), () => InputManager.Instance!.OpenPauseScreen());
        yield return new TourCommand.Stop("death.png", () => SceneLoader.LoadNow(CaveScene.Name), () =>
        {
            CharacterManager.Instance!.Die(ignoreRevive: true);
            Run(DeathSettle);
        });
    }

    private static void Tutorial(int room) =>
        SceneLoader.LoadNow(GameManager.TutorialScenePrefix + room.ToString(CultureInfo.InvariantCulture));

    /// <summary>The phone build: the same data folder, with touch controls.</summary>
    private static void Touch(Action enter)
    {
        GameContent.Install(GameContent.Options with { IsTouch = true });
        enter();
    }

    /// <summary>The longer of the game's two languages, to see that no text runs over.</summary>
    private static void InPortuguese(Action enter)
    {
        // Chosen as the settings choose it, kept for the next start too: the first room's input setup reads the kept one.
        var language = Terms.Active.Languages[^1];
        PlayerSaves.SetString(InputManager.LanguageKey, language);
        Terms.Active.CurrentLanguage = language;
        enter();
    }

    private static void HeroAt(Int2 cell)
    {
        BaseCharacter.Instance!.Transform.Position = TutorialRoomScene.Feet(cell) + new System.Numerics.Vector2(-0.4f, 0.05f);
        Run(0.5f);
    }

    private static void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
    }
}
