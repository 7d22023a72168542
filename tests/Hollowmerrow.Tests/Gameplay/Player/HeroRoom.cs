/*
 * Gives the hero tests a running game they can steer by keys and simulated time. The constructor
 * installs the game, builds terrain, camera and hero and runs one frame; tests then chain calls
 * that queue key events or run frames. Queued keys have no effect until a frame runs. Because
 * events, runtime and managers are static, only one room may be alive at a time, and each must be
 * disposed to leave a clean start for the next.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>The real game installed without a window, a small rock room built from tiles, and the real hero in it.</summary>
public sealed class HeroRoom : IDisposable
{
    public const float FrameTime = 1f / 60;

    /// <summary>'#' rock, '=' a one-way platform, '.' air; the top row first, the bottom row is y = 0.</summary>
    public static readonly string[] Default =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#.........######",
        "#..............#",
        "#.....===......#",
        "#..............#",
        "#..............#",
        "################",
    ];

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-hero-");
    /// <summary>
    /// Keys the game currently believes to be down, so that repeated Hold or Release calls send no
    /// second event.
    /// </summary>
    private readonly HashSet<Key> held = [];

    public HeroRoom(Vector2 start, string[]? rows = null, bool touch = false)
    {
        // The event queue is static and could still carry keys from an earlier test.
        DeviceEvents.Clear();
        // The screen size is the window's, kept from test to test; every room starts at the game's own.
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        // The seed is the same for each room, and the data folder is its own, so saved data cannot
        // pass from one test to another.
        GameContent.Install(new GameOptions(IsTouch: touch, DataDir: data.FullName, Seed: 3));
        var art = GameArt.Current!;
        Rows = rows ?? Default;
        Runtime.Build(() =>
        {
            var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 5 });
            camera.Transform.Position = new Vector2(8, 6);
            TestTerrain.Build(art, Rows);
            // Spawn is handed the camera object and must run before the two lookups below, as
            // nothing above adds the follower or the shake to it.
            Hero = HeroRig.Spawn(art, start, camera.Object);
            Camera = camera.Object.Get<CameraFolow>()!;
            Shake = camera.Object.Get<ShakeEffect>()!;
        });
        // Tests therefore begin with a hero who has already lived through one frame.
        Frame();
    }

    public string[] Rows { get; }

    public BaseCharacter Hero { get; private set; } = null!;

    public CameraFolow Camera { get; private set; } = null!;

    public ShakeEffect Shake { get; private set; } = null!;

    public static GameManager Game => GameManager.Instance!;

    public static CharacterManager Manager => CharacterManager.Instance!;

    public Vector2 Position => Hero.Transform.Position;

    public Vector2 Velocity => Hero._rigidbody.Velocity;

    public HeroRoom Hold(Key key)
    {
        if (held.Add(key))
            DeviceEvents.Add(DeviceEvent.KeyDown(key));
        return this;
    }

    public HeroRoom Release(Key key)
    {
        if (held.Remove(key))
            DeviceEvents.Add(DeviceEvent.KeyUp(key));
        return this;
    }

    /// <summary>A press and release within one frame.</summary>
    public HeroRoom Tap(Key key)
    {
        // This bypasses the set of held keys, so tap only a key that is not held: the game would
        // take it as released while the set still lists it.
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        return this;
    }

    public HeroRoom Frame(float seconds = FrameTime)
    {
        // The whole length goes in as one frame, unlike Wait, which splits its time into steps of
        // FrameTime.
        Runtime.RunFrame(seconds);
        return this;
    }

    public HeroRoom Wait(float seconds)
    {
        // The small margin keeps rounding in the running sum from adding a frame: 0.1 s gives 6
        // frames. Times between two frames round up, so 0.12 s gives 8.
        for (var t = 0f; t < seconds - 1e-4f; t += FrameTime)
            Runtime.RunFrame(FrameTime);
        return this;
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="limit"/> seconds.</summary>
    public HeroRoom Until(Func<bool> done, float limit = 5)
    {
        // The condition is tested before the first frame, so if it already holds no time passes
        // and queued keys stay unread. The limit counts simulated seconds.
        for (var t = 0f; !done(); t += FrameTime)
        {
            Assert.True(t < limit, "the awaited moment never came");
            Runtime.RunFrame(FrameTime);
        }
        return this;
    }

    /// <summary>The highest the hero's feet reach over <paramref name="seconds"/>.</summary>
    public float PeakOver(float seconds)
    {
        // Starting from the present height means a hero who only falls returns the height he had
        // at the call.
        var peak = Position.Y;
        for (var t = 0f; t < seconds; t += FrameTime)
        {
            Runtime.RunFrame(FrameTime);
            peak = MathF.Max(peak, Position.Y);
        }
        return peak;
    }

    /// <summary>
    /// Low speed alone would also hold at the top of a jump, hence the check for ground. Called
    /// right after Tap on a standing hero it returns before the press is read.
    /// </summary>
    public HeroRoom Land() => Until(() => Hero.grounded && MathF.Abs(Velocity.Y) < 0.01f);

    public void Dispose()
    {
        // The runtime is torn down before the folder it was given is deleted.
        DeviceEvents.Clear();
        Runtime.Reset();
        data.Delete(recursive: true);
    }
}
