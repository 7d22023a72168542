using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The player at the keyboard: looks at the scene each frame and decides which keys to hold.</summary>
internal sealed class PlayBot
{
    private readonly RunRecord record;
    private readonly bool wantsEnding;
    private readonly TextWriter? trace;

    /// <summary>A scene (a room, a menu, a fight) not left in this many game seconds means the bot is stuck.</summary>
    private const float SceneWatchdogSeconds = 30;

    private readonly BotKeys keys;
    private readonly HeroPilot pilot;
    private string scene = "";
    private float sceneSince;
    private float nextPress;

    public PlayBot(RunRecord record, bool wantsEnding, TextWriter? trace)
    {
        this.record = record;
        this.wantsEnding = wantsEnding;
        this.trace = trace;
        keys = new BotKeys();
        pilot = new HeroPilot(keys, trace);
    }

    public bool Finished { get; private set; }

    public string? Stuck { get; private set; }

    public bool WantsEnding => wantsEnding;

    public void Frame()
    {
        if (SceneLoader.Current != scene)
            SceneChanged();
        KeepHealthFull();
        if (Time.Now - sceneSince > SceneWatchdogSeconds)
        {
            Stuck = $"{SceneLoader.Current} not left in {SceneWatchdogSeconds} s; room {BaseSceneManager.currentRoom}, hero at {HeroCell}";
            return;
        }
        switch (scene)
        {
            case GameManager.TitleScene:
                Title();
                break;
            case GameManager.IntroScene:
                PressEvery(Key.Enter, 0.6f);
                break;
            default:
                if (scene.StartsWith(GameManager.TutorialScenePrefix, StringComparison.Ordinal))
                    Tutorial();
                break;
        }
        keys.Send();
    }

    private void SceneChanged()
    {
        scene = SceneLoader.Current;
        pilot.Forget();
        keys.ReleaseAll();
        sceneSince = Time.Now;
        trace?.WriteLine($"{Time.Now,8:0.0}s scene {scene} room {BaseSceneManager.currentRoom}");
    }

    private void Title()
    {
        if (Runtime.FindFirst<NewGameScreen>() is not { animationComleted: true, clicked: false })
            return;
        PressEvery(Key.Enter, 0.5f);
    }

    /// <summary>A tutorial room: to its stair (and in, with the interact key) or through the way out.</summary>
    private void Tutorial()
    {
        var target = Runtime.FindFirst<TutorialDungeonStair>()?.Transform.Position ?? Runtime.FindFirst<TutorialEndDoor>()?.Transform.Position;
        if (target is not { } at)
            return;
        var goal = NavGrid.CellOf(at);
        if (pilot.Steer(c => c.x == goal.x && Math.Abs(c.y - goal.y) <= 1))
            PressEvery(Key.E, 0.3f);
    }

    private void PressEvery(Key key, float seconds)
    {
        if (Time.Now < nextPress)
            return;
        nextPress = Time.Now + seconds;
        keys.Tap(key);
    }

    private static string HeroCell => BaseCharacter.Instance is { } hero
        ? $"({MathF.Floor(hero.Transform.Position.X)}, {MathF.Floor(hero.Transform.Position.Y)})"
        : "nowhere";

    /// <summary>Undoes any harm the hero took since the last frame and counts it.</summary>
    private void KeepHealthFull()
    {
        if (GameManager.Instance is not { } game || BaseCharacter.Instance == null)
            return;
        var lost = game.HealthMax - game.CurrentHealth;
        if (lost <= 0)
            return;
        record.Damage(GameManager.CurrentMap, (int)lost);
        game.CurrentHealth = game.HealthMax;
    }
}
