using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>A real boss room loaded without a window, on the test's clock, with the hero held where the test wants him.</summary>
public abstract class BossFightBase : EngineTestBase
{
    protected const float FrameTime = 1f / 60;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-boss-");

    protected BossFightBase()
    {
        DeviceEvents.Clear();
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 5));
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
    }

    /// <summary>Where this test's game keeps its save.</summary>
    protected string DataDir => data.FullName;

    /// <summary>Where the hero is put back every frame; none lets him be.</summary>
    protected Vector2? HeroPost { get; set; }

    protected static BaseCharacter Hero => BaseCharacter.Instance!;

    protected static GameManager Game => GameManager.Instance!;

    protected static void Load(string scene)
    {
        SceneLoader.LoadNow(scene);
        Runtime.RunFrame(FrameTime);
    }

    protected void Step()
    {
        if (HeroPost is { } post && BaseCharacter.Instance is { } hero)
        {
            hero.Transform.Position = post;
            // A parked hero stands in for a player dodging: what hits him is not what these tests look at.
            if (GameManager.Instance is { } game)
                game.CurrentHealth = game.HealthMax;
        }
        Runtime.RunFrame(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="limit"/> seconds of game time.</summary>
    protected void Until(Func<bool> done, float limit, string what)
    {
        for (var t = 0f; !done(); t += FrameTime)
        {
            Assert.True(t < limit, $"{what} never happened within {limit} s");
            Step();
        }
    }

    protected void For(float seconds)
    {
        for (var t = 0f; t < seconds; t += FrameTime)
            Step();
    }

    protected static void Tap(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        Runtime.RunFrame(FrameTime);
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        Runtime.RunFrame(FrameTime);
    }

    /// <summary>Kills the boss with one blow and waits for the death sequence to open the doors.</summary>
    protected BossDying Kill(BaseBoss boss)
    {
        // A closed shell takes 1 from any blow: strike until the boss is down.
        for (var blows = 0; boss.alive && blows < 10; blows++)
        {
            boss.ReceiveDamage(boss.life, false);
            if (boss.alive)
                For(0.5f);
        }
        var dying = Runtime.FindFirst<BossDying>();
        Assert.NotNull(dying);
        Until(() => dying.Finished, 10, "the death sequence");
        return dying;
    }

    /// <summary>Confirms the panel shown after the first boss ever, when it is up.</summary>
    protected static void CloseFirstBossPanel(BossDying dying)
    {
        if (dying.buffPanel is { ActiveSelf: true })
            Tap(Key.Enter);
    }

    /// <summary>Walks the hero into <paramref name="door"/> and presses "Interact" there.</summary>
    protected void LeaveBy(BossDoor door)
    {
        HeroPost = door.Transform.Position + new Vector2(0, 0.05f);
        For(0.3f);
        HeroPost = null;
        Tap(Key.E);
        For(0.2f);
    }

    public override void Dispose()
    {
        DeviceEvents.Clear();
        base.Dispose();
        data.Delete(recursive: true);
    }
}
