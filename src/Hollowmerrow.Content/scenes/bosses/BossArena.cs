using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes.Bosses;

/// <summary>What every boss room is built from: the rock of its floor, torches, the doors back and onward, the death
/// object with its blasts and reward chest, the hero and the HUD. A boss scene adds its boss and hazards.</summary>
public sealed partial class BossArena
{
    public const int Width = 16;
    public const int Height = 14;
    public static readonly Vector2 RoomCentre = new(Width / 2f, Height / 2f);

    /// <summary>The back wall's tones from this one up are the far haze's.</summary>
    private const int HazeTones = 3;

    /// <summary>How many tones darker the far haze of a hall is painted.</summary>
    private const float HazeDimming = 1.5f;

    private BossArena(GameArt art, RockStyle style, string[] rows, int floor)
    {
        Art = art;
        Style = style;
        Rows = rows;
        Floor = floor;
    }

    public GameArt Art { get; }

    public RockStyle Style { get; }

    /// <summary>The room, top row first: '#' rock, '.' air.</summary>
    public string[] Rows { get; }

    public int Floor { get; }

    public List<BossDoor> Doors { get; } = [];

    public BossDying Death { get; private set; } = null!;

    public BaseCharacter Hero { get; private set; } = null!;

    /// <summary>Lays out the room for <paramref name="floor"/>'s boss; call <see cref="Finish"/> once the boss stands.</summary>
    public static BossArena Begin(int floor, string[] rows)
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var arena = new BossArena(art, UnderDimHaze(RockStyles.ForFloor(floor, art.Palette)), rows, floor);
        GraphicsSystem.Ambient = GraphicsSystem.DefaultAmbient;
        GameManagerTemplate.Build();
        GameManager.IsHubScene = false;
        arena.Terrain();
        arena.Death = BossDeathTemplate.Build(art, floor);
        return arena;
    }

    /// <summary>The floor under cell column <paramref name="x"/>, searching down from row <paramref name="y"/>.</summary>
    public Vector2 OnFloor(int x, int y)
    {
        while (y > 0 && Rows[Height - y][x] != '#')
            y--;
        return new Vector2(x, y);
    }

    public void Torch(Vector2 at) => ArenaProps.Torch(Art, at);

    /// <summary>A door standing on the floor at <paramref name="at"/> that leads to floor <paramref name="mapID"/>.</summary>
    public BossDoor Door(Vector2 at, int mapID)
    {
        var door = BossDoorTemplate.Build(Art, at, mapID);
        Doors.Add(door);
        return door;
    }

    /// <summary>The gold a guardian's chest showers on <paramref name="floor"/>, min and max included.</summary>
    public static RangeInt RewardGold(int floor) => new(10 * floor, 20 * floor);

    /// <summary>The reward chest at <paramref name="at"/>, hidden until the death sequence reveals it under the flash;
    /// a guardian's chest holds more ore than a room's, the deeper the richer.</summary>
    public void RewardChest(Vector2 at)
    {
        var contents = new ChestContents(Gold: RewardGold(Floor), Silver: new RangeInt(2 * Floor, 5 * Floor));
        var chest = ChestTemplate.Chest(Art, at, contents).Object;
        chest.SetActive(false);
        Death.chest = chest;
    }

    /// <summary>A named point of the room, for a boss to aim or fly at.</summary>
    public static Transform Point(string name, Vector2 at)
    {
        var point = new SceneObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }

    /// <summary>Wires the boss to the room, turned toward the hero who comes in from the left, with the remains that
    /// its death leaves (<paramref name="remainsPose"/> of its sprite, <paramref name="remainsHeight"/> tall); then
    /// brings in the hero at <paramref name="heroAt"/> with the camera on the whole room.</summary>
    public void Finish(BaseBoss boss, string sprite, string remainsPose, float remainsHeight, Vector2 heroAt)
    {
        boss.FlipInInspector();
        BossDeathTemplate.Remains(Death, Art.Pose(sprite, remainsPose), remainsHeight);
        boss.doors = Doors;
        boss.bossDying = Death.Object;
        Death.doors = Doors;
        // The room is built whole at once; nothing waits for an entry to finish before it can be used.
        new SceneObject("room").Add(new BaseSceneManager { isBossScene = true, transictionCompleted = true });
        new SceneObject("arrival").Add(new BossRoomStart { floor = Floor });
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 6, BackgroundColor = Style.Wall[0] });
        camera.Transform.Position = RoomCentre;
        CameraFolow.cameraState = CameraState.FullScreen;
        Hero = HeroRig.Spawn(Art, heroAt, camera.Object);
    }

    /// <summary>A hall this wide opens nearly all of its back wall onto the far haze, whose bright tones would glare
    /// over the whole room: each of the top three tones takes the colour <see cref="HazeDimming"/> tones below it.</summary>
    private static RockStyle UnderDimHaze(RockStyle style)
    {
        var wall = style.Wall;
        var tones = wall.Tones.Select((tone, i) =>
        {
            if (i < HazeTones)
                return tone;
            var t = i - HazeDimming;
            var below = (int)MathF.Floor(t);
            return Rgba.Lerp(wall[below], wall[below + 1], t - below);
        }).ToArray();
        return style with { Wall = wall with { Tones = tones } };
    }

    private void Terrain()
    {
        // The arena's rock reaches a little further to the sides, where the camera looks past the walls.
        RoomPainting.Paint(Rows, Style, new Int2(6, 4));
    }

}
