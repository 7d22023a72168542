using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.UI.Shops;

/// <summary>The installed game with its real definitions and new-game record, a village scene manager for the pedlar's
/// stock, a pause menu, and a shop window opened from its real template, driven with the keyboard.</summary>
public abstract class ShopTestBase : MenuTestBase
{
    protected ShopTestBase()
    {
        Game = Runtime.Build(() =>
        {
            var game = GameManagerTemplate.AddManager(new SceneObject("game"));
            // The test's own input manager is already installed.
            game.InputManagerTemplate = null;
            new SceneObject("scene").Add(new BaseSceneManager());
            return game;
        });
        Pause = TestPauseMenu.Build(Inputs);
        Frame();
    }

    protected GameManager Game { get; }

    protected PlayerData Record => Game.CurrentPlayerData;

    private protected TestPauseMenu Pause { get; }

    /// <summary>Opens a screen from its template and lets it run its first frames.</summary>
    protected T Open<T>(Func<T> template)
        where T : NpcCanvas
    {
        var screen = Runtime.Build(template);
        Frame();
        Frame();
        return screen;
    }

    protected static void Bank(GameManager game, StoneType ore, int amount) => game.CurrentPlayerData.mineResourses[(int)ore] = amount;

    protected int Banked(StoneType ore) => Game.GetMineResource(ore);

    protected static void Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameSeconds)
            Frame();
    }

    protected static void Press(Key key) => Tap(key);
}
