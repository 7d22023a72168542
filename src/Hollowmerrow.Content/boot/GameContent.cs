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

namespace Hollowmerrow.Content.Boot;

/// <summary>Puts the game together: the engine's systems, the art, the words, the sounds, the save folder and the scenes.</summary>
public static class GameContent
{
    public const string FirstScene = Scenes.CaveScene.Name;

    /// <summary>Languages the game is written in; the first is the one a new player starts with.</summary>
    public static readonly string[] LanguageFiles = ["text/en.txt", "text/pt.txt"];

    public static GameOptions Options { get; private set; } = new();

    public static InputSystem? Input { get; private set; }

    /// <summary>Installs everything but loads no scene; the same for the window, the tests and the developer tools.</summary>
    public static void Install(GameOptions options, AssetStore? assets = null)
    {
        assets ??= AssetStore.Default;
        Options = options;
        Runtime.Reset();
        Runtime.RemoveAllSystems();
        Chance.Seed(options.Seed);
        PlayerSaves.UseDataFolder(options.DataDir ?? PlayerSaves.UserDataFolder);
        GameArt.Load(assets);
        Terms.Use(LoadTerms(assets));
        AudioHost.Use(GameSoundBank.BuiltIn().CreateSystem());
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

    /// <summary>Loads the first scene.</summary>
    public static void Start() => SceneLoader.LoadNow(FirstScene);

    private static Localization LoadTerms(AssetStore assets)
    {
        var terms = new Localization();
        foreach (var file in LanguageFiles)
            terms.Load(file, assets.ReadText(file));
        return terms;
    }

    private static void RegisterScenes() => SceneLoader.Register(Scenes.CaveScene.Name, Scenes.CaveScene.Build);
}
