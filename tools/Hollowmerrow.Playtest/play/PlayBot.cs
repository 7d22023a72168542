using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Enemies.Bosses;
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
    private const float SceneWatchdogSeconds = 180;

    /// <summary>Seconds in one scene with the game's clock stopped (a menu open) after which the run counts as stuck.</summary>
    private const double RealWatchdogSeconds = 60;

    private double realSceneSince;

    /// <summary>Real seconds between presses: a line of talk, an intro page, a menu's answer, a door or stair.</summary>
    private const double LineSeconds = 0.4;
    private const double PageSeconds = 0.6;
    private const double MenuSeconds = 0.5;
    private const double DoorSeconds = 0.3;

    private readonly BotKeys keys;
    private readonly HeroPilot pilot;
    private string scene = "";
    private float sceneSince;
    private readonly Fighter fighter;
    private readonly DungeonWalker dungeon;
    private readonly Errands errands;
    private readonly VillageTrip trip;
    private int loads;
    private int loadsSeen;
    private bool bossBeaten;
    private bool bossFought;
    private bool sawEnding;

    public PlayBot(RunRecord record, bool wantsEnding, TextWriter? trace)
    {
        this.record = record;
        this.wantsEnding = wantsEnding;
        this.trace = trace;
        keys = new BotKeys();
        pilot = new HeroPilot(keys, trace);
        fighter = new Fighter(keys, pilot);
        errands = new Errands(keys, pilot, record, trace);
        dungeon = new DungeonWalker(keys, pilot, fighter, errands, trace);
        trip = new VillageTrip(keys, pilot, record);
        SceneLoader.Loaded += _ => loads++;
    }

    public bool Finished { get; private set; }

    public string? Stuck { get; private set; }

    public void Frame()
    {
        if (loads != loadsSeen)
            SceneChanged();
        KeepHealthFull();
        WatchFoes();
        // A menu that stops the clock and is never answered would hold the run for ever: real time is watched too.
        var frozen = Time.RealNow - realSceneSince - (Time.Now - sceneSince) > RealWatchdogSeconds;
        if (Time.Now - sceneSince > SceneWatchdogSeconds || frozen)
        {
            var open = string.Join(", ", Runtime.FindAll<MenuScreen>().Where(m => m.IsOpened).Select(m => m.GetType().Name));
            Stuck = frozen
                ? $"{SceneLoader.Current}: the clock stood still for {RealWatchdogSeconds} s; screens open: {open}"
                : $"{SceneLoader.Current} not left in {SceneWatchdogSeconds} s; room {BaseSceneManager.currentRoom}, hero at {HeroCell}";
            if (BaseCharacter.Instance is { } stuckHero)
            {
                trace?.WriteLine($"stuck here:\n{pilot.Grid.Picture(NavGrid.CellOf(stuckHero.Transform.Position))}");
                var near = new List<Collider>();
                Physics.OverlapBoxAll(stuckHero.Transform.Position, new Vector2(6, 6), 0, near, ~0, triggers: true);
                foreach (var c in near)
                    trace?.WriteLine($"  near: {c.Object.Name} ({c.GetType().Name}, layer {c.Layer}, trigger {c.IsTrigger}, one-way {c.OneWay}) {c.GetBounds().Min}-{c.GetBounds().Max}");
            }
            return;
        }
        if (trace != null && Time.FrameCount % 250 == 0)
            trace.WriteLine($"{Time.Now,8:0.0}s [{scene}] hero {HeroCell}, talk {SimpleDialog.Instance?.IsShowing == true}, keys for {InputManager.Instance?.currentControllerMap}, open {string.Join(",", Runtime.FindAll<MenuScreen>().Where(m => m.IsOpened).Select(m => m.GetType().Name))}");
        if (SimpleDialog.Instance is { IsShowing: true })
        {
            // Talk is read at a steady pace, a press a line.
            keys.TapEvery(Key.Enter, LineSeconds);
            keys.Send();
            return;
        }
        if (trip.Visiting && VillageTrip.OpenSage() is { } sage)
        {
            trip.Sage(sage);
            keys.Send();
            return;
        }
        if (trip.Visiting && VillageTrip.OpenForge() is { } forge)
        {
            trip.Forge(forge);
            keys.Send();
            return;
        }
        if (trip.Visiting && VillageTrip.OpenShop() is { } shop)
        {
            if (Time.FrameCount % 50 == 0)
                trace?.WriteLine($"{Time.Now,8:0.0}s at the pedlar's: {shop.currentItem?.itemName} for {shop.currentItem?.price}, gold {GameManager.Instance?.GetMineResource(StoneType.Gold)}");
            trip.Shop(shop);
            keys.Send();
            return;
        }
        if ((trip.Due || GivingUp) && Runtime.FindFirst<PauseScreen>() is { IsOpen: true } pause)
        {
            VillageTrip.PauseMenu(keys, pause);
            keys.Send();
            return;
        }
        if (InputManager.Instance is { currentControllerMap: InputManager.ControllerMapType.UI } && !GameManager.IsMenuScene && OwnMenu())
        {
            keys.Send();
            return;
        }
        if (GivingUp && scene == GameManager.DungeonScene && dungeon.TryAnotherWay())
        {
            // Another exit of the room leads on: the clock of the room starts again for it.
            roomSeconds.Remove((GameManager.CurrentMap, BaseSceneManager.currentRoom, scene));
            sceneSince = Time.Now;
            realSceneSince = Time.RealNow;
        }
        if (GivingUp)
        {
            // Stuck where his moves do not reach: home through the pause menu, and down again into a new floor.
            if (!retreatNoted)
            {
                retreatNoted = true;
                record.Retreat(GameManager.CurrentMap, scene, BaseSceneManager.currentRoom.ToString());
                trace?.WriteLine($"{Time.Now,8:0.0}s giving up {scene} room {BaseSceneManager.currentRoom} of floor {GameManager.CurrentMap}");
            }
            VillageTrip.OpenPause(keys);
            keys.Send();
            return;
        }
        switch (scene)
        {
            case GameManager.TitleScene:
                Title();
                break;
            case GameManager.IntroScene:
                keys.TapEvery(Key.Enter, PageSeconds);
                break;
            case GameManager.HubScene:
                Village();
                break;
            case GameManager.DungeonScene:
                dungeon.Frame();
                break;
            default:
                if (scene.StartsWith(GameManager.TutorialScenePrefix, StringComparison.Ordinal))
                    Tutorial();
                else if (BaseSceneManager.Instance is { isBossScene: true })
                    BossFight();
                break;
        }
        keys.Send();
    }

    /// <summary>A room or an arena he has not got out of in this long is given up: a player would go home and try a
    /// new floor rather than stay.</summary>
    private const float GiveUpSeconds = 60;

    private bool retreatNoted;
    private (int, Int2, string)? roomKey;

    /// <summary>Game seconds spent in each room of the floors walked since the last time home, every visit counted:
    /// a room he keeps bouncing out of and back into is as stuck as one he never leaves.</summary>
    private readonly Dictionary<(int Floor, Int2 Room, string Scene), float> roomSeconds = [];

    private float RoomSeconds => roomSeconds.GetValueOrDefault((GameManager.CurrentMap, BaseSceneManager.currentRoom, scene)) + Time.Now - sceneSince;

    /// <summary>A boss fight still being won is not given up: its clock runs out only once the boss (and the foes with
    /// it) have lost no life for this long.</summary>
    private const float HeldFightSeconds = 20;

    /// <summary>However well a boss fight goes, it is given up after this long, well before the watchdog calls the run
    /// stuck.</summary>
    private const float LongestStaySeconds = SceneWatchdogSeconds - 30;

    private bool GivingUp => (scene == GameManager.DungeonScene || BaseSceneManager.Instance is { isBossScene: true })
        && !sawEnding
        && ((RoomSeconds > GiveUpSeconds && !WinningBossFight) || Time.Now - sceneSince > LongestStaySeconds);

    /// <summary>A boss that lost life a moment ago is being beaten: going home from it would cost every floor above.</summary>
    private bool WinningBossFight => BaseSceneManager.Instance is { isBossScene: true } && Time.Now - lastHarm < HeldFightSeconds;

    /// <summary>Life left in the room's foes and its boss when last counted (-1 before the first count), and when it
    /// last fell.</summary>
    private int foesLife;
    private float lastHarm;

    /// <summary>Notes when the room's foes last lost life: a blow landed or a foe killed.</summary>
    private void WatchFoes()
    {
        var life = 0;
        foreach (var obj in BaseSceneManager.Instance?.enemyList ?? [])
        {
            // One hidden for a moment (a ghost fading) still counts: only a blow or a death lowers the sum.
            if (!obj.IsDestroyed && obj.Get<BaseEnemy>() is { } foe)
                life += Math.Max(0, foe.life);
        }
        if (Runtime.FindFirst<BaseBoss>() is { IsAlive: true } boss)
            life += Math.Max(0, boss.life);
        if (foesLife >= 0 && life < foesLife)
            lastHarm = Time.Now;
        foesLife = life;
    }

    private void SceneChanged()
    {
        if (roomKey is { } left)
            roomSeconds[left] = roomSeconds.GetValueOrDefault(left) + Time.Now - sceneSince;
        retreatNoted = false;
        loadsSeen = loads;
        if (sawEnding && SceneLoader.Current == GameManager.TitleScene)
            Finished = true;
        bossBeaten = false;
        bossFought = false;
        scene = SceneLoader.Current;
        // Home again: the floors are made anew on the way back down.
        if (scene == GameManager.HubScene)
        {
            roomSeconds.Clear();
            dungeon.ForgetFloors();
            pilot.ForgetFloors();
            trip.Arrived();
        }
        roomKey = (GameManager.CurrentMap, BaseSceneManager.currentRoom, scene);
        if (scene == GameManager.DungeonScene)
        {
            record.RoomEntered(GameManager.CurrentMap);
            if (GameManager.CurrentMap > 0)
                record.Floor(GameManager.CurrentMap).Level = GameManager.Instance?.CurrentPlayerData.currentLevel ?? 0;
        }
        pilot.Forget(scene == GameManager.DungeonScene ? roomKey : null);
        errands.Forget();
        keys.ReleaseAll();
        sceneSince = Time.Now;
        realSceneSince = Time.RealNow;
        foesLife = -1;
        lastHarm = float.NegativeInfinity;
        trace?.WriteLine($"{Time.Now,8:0.0}s scene {scene} floor {GameManager.CurrentMap} room {BaseSceneManager.currentRoom}");
    }

    private void Title()
    {
        if (Runtime.FindFirst<NewGameScreen>() is not { animationComleted: true, clicked: false })
            return;
        keys.TapEvery(Key.Enter, MenuSeconds);
    }

    /// <summary>A tutorial room: to its stair (and in, with the interact key) or through the way out.</summary>
    private void Tutorial()
    {
        var target = Runtime.FindFirst<TutorialDungeonStair>()?.Transform.Position ?? Runtime.FindFirst<TutorialEndDoor>()?.Transform.Position;
        if (target is not { } at)
            return;
        var goal = NavGrid.CellOf(at);
        if (pilot.Steer(goal, c => c.x == goal.x && Math.Abs(c.y - goal.y) <= 1))
            keys.TapEvery(Key.E, DoorSeconds);
    }

    /// <summary>The village: the keepers when a trip is owed (or the sage has points to take), then the mine door.</summary>
    private void Village()
    {
        if ((trip.Visiting || trip.Due) && !trip.Village())
            return;
        if (Runtime.FindFirst<DungeonEntrance>() is not { } door)
            return;
        if (pilot.Reach(door.Transform.Position))
            keys.TapEvery(Key.E, DoorSeconds);
    }

    /// <summary>A boss arena: the fight, then the door on to the next floor.</summary>
    private void BossFight()
    {
        if (BaseCharacter.Instance is not { } hero)
            return;
        var boss = Runtime.FindFirst<BaseBoss>();
        if (boss is { IsAlive: true })
        {
            bossFought = true;
            if (trace != null && Time.FrameCount % 50 == 0)
                trace.WriteLine($"{Time.Now,8:0.0}s boss {boss.Object.Name} ({boss.life}) at {boss.Transform.Position} from {hero.Transform.Position} grounded {hero.grounded}");
            fighter.Engage(boss);
            return;
        }
        if (bossFought && !bossBeaten)
        {
            bossBeaten = true;
            var floor = record.Floor(GameManager.CurrentMap);
            floor.BossBeaten(Time.Now - sceneSince);
            floor.Level = GameManager.Instance?.CurrentPlayerData.currentLevel ?? 0;
            trace?.WriteLine($"{Time.Now,8:0.0}s boss of floor {GameManager.CurrentMap} beaten in {Time.Now - sceneSince:0.0} s");
            if (Runtime.FindFirst<BossDying>() is not { isFinalBoss: true })
                trip.Owe(GameManager.CurrentMap);
        }
        if (DungeonWalker.NearestFoe(hero.Transform.Position) is { } foe)
        {
            fighter.Engage(foe);
            return;
        }
        if (trip.Due)
        {
            trip.LeaveFloor();
            return;
        }
        var door = Runtime.FindAll<BossDoor>().Where(d => d.isBossKilled).OrderByDescending(d => d.mapID).FirstOrDefault();
        if (door == null)
            return;
        if (pilot.Reach(door.Transform.Position))
            keys.TapEvery(Key.E, DoorSeconds);
    }

    /// <summary>A screen has taken the keys over play (a reward, a question, a shop); true when it was answered.</summary>
    private bool OwnMenu()
    {
        if (Runtime.FindFirst<BossScreen>() is { IsOpened: true })
            return false;
        var open = Runtime.FindAll<MenuScreen>().FirstOrDefault(m => m.IsOpened);
        if (Runtime.FindFirst<BossFinalCinematic>() != null)
        {
            sawEnding = true;
            // The last question: yes is the first answer, no the second.
            var answer = wantsEnding ? 0 : 1;
            if (open is Popup question && question.SelectedIndex != answer)
            {
                keys.TapEvery(question.SelectedIndex < answer ? Key.S : Key.W, DoorSeconds);
                return true;
            }
        }
        // A pause he no longer means to use is closed, not answered: its entries lead to settings and the title.
        if (open is PauseScreen)
        {
            keys.TapEvery(Key.Backspace, MenuSeconds);
            return true;
        }
        keys.TapEvery(Key.Enter, MenuSeconds);
        return true;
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
        if (trace != null && BaseCharacter.Instance is { } hurt)
            trace.WriteLine($"{Time.Now,8:0.0}s hurt {lost} in {scene} near {DungeonWalker.NearestFoe(hurt.Transform.Position)?.Object.Name ?? "no foe"}");
        game.CurrentHealth = game.HealthMax;
    }
}
