/*
 * Takes a series of pictures of the game by running it without a player. Stops yields the list,
 * partly from the other tour classes, and Run handles each stop in turn: install the game afresh,
 * enter, let it settle, pose, run one more frame, capture. Game state is reached through statics
 * such as Runtime, GraphicsSystem and GameContent, so stops must run one after another and in that
 * order of steps.
 */
using System.Globalization;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Playtest;

/// <summary>A picture of every scene and screen, drawn by the real renderer: <c>tour --out DIR [--only PREFIX] [--size WxH]</c>.</summary>
internal static class TourCommand
{
    /// <summary>The window the pictures are taken in unless <c>--size</c> names another shape.</summary>
    public static readonly PixelSize DefaultSize = new(1280, 720);

    /// <summary>Seconds each scene runs before its picture, so entries and fades have finished.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>
    /// Options are read first, so a bad one throws before anything is opened or created. Returns 0
    /// when the pictures are done and 3 when no capture host could be opened.
    /// </summary>
    public static int Run(string[] args)
    {
        var folder = ArgumentReader.Required(args, "--out");
        var size = ArgumentReader.Option(args, "--size") is { } named ? ReadSize(named) : DefaultSize;
        // Opened before the folders are made, so a machine that cannot render is left without an
        // empty output or a temporary folder.
        using var host = CaptureHost.TryOpen(out var reason);
        if (host == null)
        {
            Console.Error.WriteLine($"tour: {reason}");
            return 3;
        }
        Directory.CreateDirectory(folder);
        // One throwaway data folder serves all stops, keeping the tour away from a player's own
        // saves.
        var data = Directory.CreateTempSubdirectory("hollowmerrow-tour-");
        try
        {
            var only = ArgumentReader.Option(args, "--only")?.Split(',');
            // Each --only entry is a prefix of the file name, and one match is enough: "shop,boss"
            // takes shop-forge.png and boss-question.png.
            foreach (var stop in Stops().Where(s => only == null || only.Any(o => s.File.StartsWith(o, StringComparison.Ordinal))))
            {
                // A new install for each stop, with a fixed seed so that random choices start from
                // the same point on each run.
                GameContent.Install(new GameOptions(IsTouch: stop.Touch, DataDir: data.FullName, Seed: 1));
                // The game gets the fitted area's size, while the capture below gets the full
                // window size. It is set ahead of Enter so that the scene starts with it.
                GraphicsSystem.ScreenSize = PictureArea.Fit(size.Width, size.Height).Size;
                stop.Enter();
                // Fixed steps of a sixtieth, about 90 frames, run as fast as the machine allows
                // and not in real time.
                for (var t = 0f; t < SettleSeconds; t += 1f / 60)
                    Runtime.RunFrame(1f / 60);
                stop.Pose?.Invoke();
                // The capture reads the last frame drawn, so a change made by Pose shows only
                // after another frame.
                Runtime.RunFrame(1f / 60);
                var path = Path.Combine(folder, stop.File);
                PngWriter.Save(host.Capture(GraphicsSystem.LastFrame, size.Width, size.Height), path);
                Console.WriteLine(path);
            }
        }
        finally
        {
            // Runs on failure too, so a stop that throws leaves no temporary data behind.
            data.Delete(recursive: true);
        }
        return 0;
    }

    /// <summary>"2560x1080" as a window size.</summary>
    private static PixelSize ReadSize(string text)
    {
        var parts = text.Split('x');
        // Needs exactly two positive whole numbers around a lower-case x; "1280X720" and "1280x0"
        // are both refused.
        if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var height) || width <= 0 || height <= 0)
            throw new ArgumentException($"--size takes WIDTHxHEIGHT, not {text}");
        return new PixelSize(width, height);
    }

    /// <summary>The showpiece cave with a screen opened over it.</summary>
    private static void InCave(Action open)
    {
        // The scene is loaded before the screen is built, since the openers use what it sets up,
        // such as GameArt.Current.
        SceneLoader.LoadNow(Content.Scenes.CaveScene.Name);
        Runtime.Build(open);
    }

    /// <summary>One picture: how to get there, what to do before the shot, the file it goes to, and whether the game
    /// runs as the phone build.</summary>
    internal sealed record Stop(string File, Action Enter, Action? Pose = null, bool Touch = false);

    /// <summary>
    /// An iterator of deferred actions: listing the stops loads nothing, and a scene is entered
    /// only when Run calls Enter. The order here is the order of the pictures.
    /// </summary>
    internal static IEnumerable<Stop> Stops()
    {
        yield return new Stop("cave.png", () => SceneLoader.LoadNow(Content.Scenes.CaveScene.Name));
        yield return new Stop("popup.png", () => InCave(() => PopupTemplate.Build("OverwriteSave").OpenScreen()));
        yield return new Stop("boss-question.png", () => InCave(() => BossScreenTemplate.Build(null).OpenScreen()));
        yield return new Stop("buff-choice.png", () => InCave(() =>
        {
            var screen = BuffScreenTemplate.Build();
            // The totem is set before OpenScreen so that the screen has its attribute pictures
            // when it opens.
            screen.totem = new TourTotem(GameArt.Current!.Palette);
            screen.OpenScreen(new Buff { attributeType = Stats.Force, value = 10 }, new Buff { attributeType = Stats.Agility, value = 10 });
        }));
        yield return new Stop("minimap.png", MapShowcase.Enter, MapShowcase.Pose);
        yield return new Stop("goblins.png", GoblinFight.Enter, GoblinFight.Pose);
        yield return new Stop("walkers.png", WalkerShowcase.Enter, WalkerShowcase.Pose);
        yield return new Stop("fight-ground.png", EnemyShowcase.Ground, EnemyShowcase.Fight);
        yield return new Stop("fight-air.png", EnemyShowcase.Air, EnemyShowcase.Fight);
        yield return new Stop("workshop.png", () => SceneLoader.LoadNow(Content.Scenes.WorkshopScene.Name));
        yield return new Stop("chest-reward.png", () =>
        {
            // Loaded first, because the chest and the game manager are read from statics just
            // below.
            SceneLoader.LoadNow(Content.Scenes.WorkshopScene.Name);
            // A blueprint a new game has not found yet.
            var chest = Content.Scenes.WorkshopScene.Chest!;
            var game = GameManager.Instance!;
            var unfound = game.weapons.First(w => !game.CurrentPlayerData.weaponBluePrints.Contains(w.id));
            // These settings leave the one unfound blueprint as the list to draw from, at a chance
            // of 100, so the picture does not depend on luck.
            chest.chanceToDropWeaponBluePrint = 100;
            chest.weaponBluePrints = [unfound.id];
            chest.offersEveryItem = false;
            chest.OnPressed();
        });
        foreach (var stop in FloorTour.Stops())
            yield return stop;
        foreach (var stop in BossTour.Stops())
            yield return stop;
        foreach (var stop in MenuTour.Stops())
            yield return stop;
        // The village stops are plain pairs of file and action, so they are wrapped here with no
        // pose and the desktop build.
        foreach (var (file, enter) in VillageTour.Stops())
            yield return new Stop(file, enter);
        yield return new Stop("dungeon-arrival.png", DungeonTour.Arrival);
        yield return new Stop("dungeon-enemies.png", DungeonTour.EnemyRoom);
        yield return new Stop("dungeon-stair.png", DungeonTour.StairRoom);
        foreach (var stop in BeholderTour.Stops())
            yield return stop;
        foreach (var stop in WelcomeTour.Stops())
            yield return stop;
    }
}
