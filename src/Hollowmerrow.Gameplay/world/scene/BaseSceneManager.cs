using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The manager of every playable scene: its entry, the room it builds and the room's state during play.</summary>
/// <remarks>One per loaded scene; the newest registers itself. The statics carry the hero's way across scene loads.</remarks>
public sealed partial class BaseSceneManager : Component
{
    private static BaseSceneManager? instance;

    /// <summary>Direction from the room to build back to the room just left; zero when arriving on a floor.</summary>
    public static Int2 exitDir;

    /// <summary>Grid position of the room to build.</summary>
    public static Int2 currentRoom;

    public static bool lastSceneIsBoss;
    public static bool lastSceneIsTutorial;

    /// <summary>Set when the hero dies: the hub then uses its spawn point instead of the door point.</summary>
    public static bool isDead;

    public Rgba hubBackgroundColor = Rgba.White;
    public Rgba hubLightColor = Rgba.White;
    public LevelGenerator? levelGenerator;
    public Room? room;
    public List<SceneObject> enemyList = [];
    public float timeToTransictionScale = 2;
    public float timeToTransictionFx = 1;
    public float deleyToUnlockExits = 1;

    /// <summary>Wipe masks by the side travelled through (UP, DOWN, LEFT, RIGHT, NONE).</summary>
    public Image[] transictionTextures = [];

    /// <summary>The full-screen wipe the camera draws while a scene is left and entered.</summary>
    public Wipe? transictionMaterial;
    public Transform? PlayerHubDoorPoint;
    public Transform? PlayerHubSpawnPoint;
    public Transform? PlayerSceneSpawnPoint;
    public Transform? PlayerBossNextDoorSpawnPoint;
    public bool isBossScene;
    public bool transictionCompleted;
    public Dictionary<string, object> paramsSavedOnScene = [];
    public int hitsInScene;
    public Vector2 posiMinecarFinalRoom = new(4, 1);

    static BaseSceneManager() => Runtime.Resetting += ResetStatics;

    public static BaseSceneManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        instance = this;
        // The hero stays out of sight until the room around him stands; a scene set up as entered has no entry to wait for.
        if (!transictionCompleted)
            BaseCharacter.Instance?.Object.SetActive(false);
    }

    private static void ResetStatics()
    {
        instance = null;
        exitDir = Int2.Zero;
        currentRoom = Int2.Zero;
        lastSceneIsBoss = false;
        lastSceneIsTutorial = false;
        isDead = false;
        paintedFloor = null;
    }
}
