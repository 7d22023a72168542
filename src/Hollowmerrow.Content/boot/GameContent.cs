using Hollowmerrow.Content.Input;
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Boot;

/// <summary>Puts the game together: the engine's systems, the art, the words, the sounds, the save folder and the scenes.</summary>
public static class GameContent
{
    public const string FirstScene = Scenes.TitleScene.Name;

    /// <summary>
    /// Languages the game is written in, a folder each; the first is the one a new player starts with. A folder's
    /// language.txt names the language and every other file in it adds terms, so each part of the game keeps its own.
    /// </summary>
    public static readonly string[] LanguageFolders = ["text/en", "text/pt"];

    private const string LanguageHeader = "language.txt";

    public static GameOptions Options { get; private set; } = new();

    public static InputSystem? Input { get; private set; }

    /// <summary>Installs everything but loads no scene; the same for the window, the tests and the developer tools.</summary>
    /// <param name="sounds">The game's sound bank when it was read ahead (the window reads it while it opens); else it
    /// is read here.</param>
    public static void Install(GameOptions options, AssetStore? assets = null, GameSoundBank? sounds = null)
    {
        assets ??= AssetStore.Default;
        Options = options;
        Runtime.Reset();
        Runtime.RemoveAllSystems();
        Chance.Seed(options.Seed);
        PlayerSaves.UseDataFolder(options.DataDir ?? PlayerSaves.UserDataFolder);
        GameArt.Load(assets);
        Terms.Use(LoadTerms(assets));
        AudioHost.Use((sounds ?? GameSoundBank.BuiltIn()).CreateSystem());
        Input = new InputSystem(GameInputLayout.Create());
        Input.Touch.Active = options.IsTouch;
        Runtime.AddSystem(Input);
        PhysicsSystem.Install();
        GameLayers.Define();
        Runtime.AddSystem(new AnimationSystem());
        Runtime.AddSystem(new UISystem());
        Runtime.AddSystem(new GraphicsSystem());
        RegisterScenes();
    }

    /// <summary>The floor the mine door leads to on a first descent.</summary>
    public const int FirstFloor = 1;

    /// <summary>Loads the first scene, or <paramref name="scene"/> when one is named; the dungeon, which has no room to
    /// show until a floor is entered, starts at the first floor's entrance.</summary>
    public static void Start(string? scene = null)
    {
        if (scene == Scenes.DungeonScene.Name)
            EnterFloor(FirstFloor);
        else
            SceneLoader.LoadNow(scene ?? FirstScene);
    }

    /// <summary>Starts play in room (0, 0) of a floor, as a hub door would.</summary>
    public static void EnterFloor(int floor)
    {
        GameManager.IsMenuScene = false;
        GameManager.IsHubScene = false;
        GameManager.IsTutorial = false;
        GameManager.CurrentMap = floor;
        BaseSceneManager.currentRoom = Int2.Zero;
        BaseSceneManager.exitDir = Int2.Zero;
        SceneLoader.LoadNow(Scenes.DungeonScene.Name);
    }

    private static Localization LoadTerms(AssetStore assets)
    {
        var terms = new Localization();
        foreach (var language in ReadLanguages(assets))
            terms.Add(language);
        return terms;
    }

    /// <summary>Every language folder read as one term file, its language.txt first.</summary>
    internal static IEnumerable<LanguageTerms> ReadLanguages(AssetStore assets)
    {
        foreach (var folder in LanguageFolders)
        {
            var header = folder + "/" + LanguageHeader;
            var parts = assets.List(folder, ".txt").Where(p => p != header).Prepend(header);
            yield return TermFile.Parse(folder, string.Join('\n', parts.Select(assets.ReadText)));
        }
    }

    private static void RegisterScenes()
    {
        SceneLoader.Register(Scenes.CaveScene.Name, Scenes.CaveScene.Build);
        SceneLoader.Register(Scenes.DungeonScene.Name, Scenes.DungeonScene.Build);
        SceneLoader.Register(Scenes.GuardedCaveScene.Name, Scenes.GuardedCaveScene.Build);
        SceneLoader.Register(Scenes.VillageScene.Name, Scenes.VillageScene.Build);
        SceneLoader.Register(Scenes.IntroScene.Name, Scenes.IntroScene.Build);
        Scenes.TutorialRoomScene.RegisterAll();
        SceneLoader.Register(Scenes.WorkshopScene.Name, Scenes.WorkshopScene.Build);
        SceneLoader.Register(Scenes.Bosses.GoblinKingScene.Name, Scenes.Bosses.GoblinKingScene.Build);
        SceneLoader.Register(Scenes.Bosses.DragonScene.Name, Scenes.Bosses.DragonScene.Build);
        SceneLoader.Register(Scenes.Bosses.ArmadilloScene.Name, Scenes.Bosses.ArmadilloScene.Build);
        SceneLoader.Register(Scenes.Bosses.BeholderScene.Name, Scenes.Bosses.BeholderScene.Build);
        SceneLoader.Register(Scenes.TitleScene.Name, Scenes.TitleScene.Build);
        StandInScenes();
    }

    /// <summary>The title leaves under a white flash with the menus in hand; the cave clears the flash and gives play
    /// back, as the scene it stands in for does.</summary>
    private static void CaveOutOfTheFlash()
    {
        Scenes.CaveScene.Build();
        GameManager.IsMenuScene = false;
        if (InputManager.Instance is { } input)
        {
            input.DefaultController(isPause: false);
            input.EnableController();
            input.Flash(StandInFlashSeconds, 1, 0);
        }
    }

    private const float StandInFlashSeconds = 0.5f;

    /// <summary>Until the intro and the village stand, New Game and Continue lead into the showpiece cave.</summary>
    private static void StandInScenes()
    {
        foreach (var name in new[] { GameManager.IntroScene, GameManager.HubScene })
        {
            if (!SceneLoader.Exists(name))
                SceneLoader.Register(name, CaveOutOfTheFlash);
        }
    }
}
