using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The scene's entry: the hero hidden while the room is built, the wipe lowered, the floor title and the ease-in from slow motion.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Real seconds between two steps of the wipe going down.</summary>
    public const float WipeStep = 0.025f;

    /// <summary>The time factor a room with living enemies starts at.</summary>
    public const float SlowMotionStart = 0.1f;

    /// <summary>Share of the ramp after which the camera goes back to following the hero.</summary>
    public const float CameraReturnShare = 0.5f;

    /// <summary>How high, in jump forces, the hero is thrown into the hub when the tutorial ends.</summary>
    public const float TutorialArrivalJump = 2.9f;

    /// <summary>Real seconds the wipe waits at most for the room's pictures.</summary>
    public const float LongestPictureWait = 3;

    private CameraState lastCameraState;
    private bool cameraReturned;
    private double? picturesAskedAt;

    /// <summary>The floor being played, when there is one.</summary>
    private static Map? CurrentFloor => MapManager.Instance?.currentMap;

    private static bool InHub(bool bossScene) => GameManager.CurrentMap < 0 && !bossScene;

    protected override void OnStart()
    {
        if (!transictionCompleted)
            StartRoutine(Entry());
    }

    private IEnumerator Entry()
    {
        if (GameManager.IsMenuScene)
        {
            SetWipeShown(false);
            AudioManager.Instance?.PlayLevelMusic(-1, false, false);
            yield break;
        }
        if (!GameManager.IsPaused)
            InputManager.Instance?.DefaultController(false);
        lastCameraState = CameraState.FullScreen;
        if (CameraFolow._camera is { } camera)
        {
            lastCameraState = CameraFolow.cameraState;
            camera.Initialize(CameraState.FullScreen, true);
        }
        yield return Wait.EndOfFrame;

        SetUp();
        yield return Wait.Until(PicturesInPlace);
        if (paintInBackground && !isBossScene && !InHub(isBossScene))
            StartRoutine(PaintNeighbours());
        yield return WipeDown();
        if (Leaving)
            yield break;
        AfterWipe();

        if (!(InHub(isBossScene) || room == null || room.mapType is Room.MapType.Entrance or Room.MapType.Stair || room.cleaned))
            yield return EaseIn();
        if (Leaving)
            yield break;
        GameManager.SetTimeFactor(1);
        if (!cameraReturned)
            ReturnCamera();
        transictionCompleted = true;
    }

    private void SetUp()
    {
        var side = MapManager.VectorSideDict.GetValueOrDefault(exitDir, Side.NONE);
        if (transictionMaterial != null && (int)side < transictionTextures.Length)
            transictionMaterial.Mask = transictionTextures[(int)side];
        if (isBossScene && GameManager.CurrentMap < 0)
            GameManager.CurrentMap = 1;
        var hero = BaseCharacter.Instance;
        if (InHub(isBossScene))
            EnterHub(hero);
        else
        {
            if (isBossScene)
            {
                AudioManager.Instance?.PlayLevelMusic(GameManager.CurrentMap, false, true);
                var point = MapManager.Instance is { isOtherDungeon: true } ? PlayerBossNextDoorSpawnPoint : PlayerSceneSpawnPoint;
                PlaceHero(hero, point);
            }
            else
            {
                AudioManager.Instance?.PlayLevelMusic(GameManager.CurrentMap, false, false);
                BuildRoom();
            }
            var floor = CurrentFloor;
            Colour(floor?.backgroundColor ?? hubBackgroundColor, floor?.lightColor ?? hubLightColor);
            hero?.light?.SetActive(true);
            hero?.Object.SetActive(true);
        }
        if (hero != null)
            hero._rigidbody.Velocity = Vector2.Zero;
        CharacterManager.Instance?.SceneChanged();
        GameManager.SetTimeFactor(0);
    }

    /// <summary>A room that fails to build is logged; the hero still comes in and the wipe still lifts, rather than the game hanging in the dark.</summary>
    private void BuildRoom()
    {
        try
        {
            if (GameManager.IsTutorial)
                OpenTutorialMap();
            else
                OpenMap();
        }
        catch (Exception e)
        {
            Log.Exception(e, "building the room");
        }
    }

    private void EnterHub(BaseCharacter? hero)
    {
        if (GameManager.Instance is { } game)
            game.CurrentHealth = game.HealthMax;
        Colour(hubBackgroundColor, hubLightColor);
        hero?.light?.SetActive(false);
        MapManager.Instance?.mapDatas.Clear();
        PlaceHero(hero, lastSceneIsTutorial ? PlayerSceneSpawnPoint : isDead ? PlayerHubSpawnPoint : PlayerHubDoorPoint);
        // The hub's camera follows the hero along the street: it starts where he stands, not where the scene put it.
        if (hero != null)
            CameraFolow._camera?.SnapTo(hero.Transform.Position);
        isDead = false;
        hero?.Object.SetActive(true);
        GameManager.Instance?.RemoveBuffAttribute();
        ConsumeMineCar();
    }

    /// <summary>The wipe lifts once the room's pictures are painted; should painting hang, the room comes in after a while regardless.</summary>
    private bool PicturesInPlace()
    {
        picturesAskedAt ??= Time.RealNow;
        return LayersPainted || Time.RealNow - picturesAskedAt > LongestPictureWait;
    }

    /// <summary>The wipe lifts in steps of real time; a slow frame moves it on by the time it took, so it never drags.</summary>
    private IEnumerator WipeDown()
    {
        var t = 0f;
        var duration = MathF.Max(timeToTransictionFx, WipeStep);
        var last = Time.RealNow;
        while (true)
        {
            yield return Wait.RealSeconds(WipeStep);
            if (Leaving)
                yield break;
            t = Math.Clamp(t + (float)(Time.RealNow - last) / duration, 0, 1);
            last = Time.RealNow;
            if (transictionMaterial != null)
                transictionMaterial.Cutoff = 1 - t;
            if (t >= 1)
                yield break;
        }
    }

    /// <summary>The hero is already on his way out: the wipe and the clock belong to the scene change now.</summary>
    private static bool Leaving => GameManager.Instance is { IsLeavingScene: true };

    private void AfterWipe()
    {
        SetWipeShown(false);
        var manager = CharacterManager.Instance;
        if (isBossScene)
            manager?.ShowSceneTitle(Terms.Get("boss" + GameManager.CurrentMap));
        else if (InHub(isBossScene))
        {
            AudioManager.Instance?.PlayLevelMusic(GameManager.CurrentMap, false, false);
            if (lastSceneIsTutorial)
            {
                SteamController.UnlockHubAchievement();
                XboxController.UnlockHubAchievement();
                lastSceneIsTutorial = false;
                if (BaseCharacter.Instance is { } hero)
                {
                    PlaceHero(hero, PlayerSceneSpawnPoint);
                    hero._rigidbody.Velocity = new Vector2(hero._rigidbody.Velocity.X, hero.jumpForce * TutorialArrivalJump);
                }
            }
            if (MapManager.Instance is { } maps)
                manager?.ShowSceneTitle(Terms.Get(maps.HubMapName));
        }
        else if (room is { mapType: Room.MapType.None })
        {
            BaseCharacter.Instance?.light?.SetActive(false);
            GraphicsSystem.Ambient = Tint(hubLightColor);
        }
        else if (exitDir == Int2.Zero && CurrentFloor is { } floor)
            manager?.ShowSceneTitle(Terms.Get(floor.MapName));
    }

    /// <summary>Game time eases in from slow motion on real time; the hero sees it on the HUD's clock.</summary>
    private IEnumerator EaseIn()
    {
        var manager = CharacterManager.Instance;
        manager?.timeFrameHud?.SetActive(true);
        BaseCharacter.Instance?.timeIcon?.SetActive(true);
        var t = 0f;
        while (t < 1 && !Leaving)
        {
            t = Math.Clamp(t + Time.UnscaledFrameTime / MathF.Max(timeToTransictionScale, 0.0001f), 0, 1);
            GameManager.SetTimeFactor(SlowMotionStart + (1 - SlowMotionStart) * t);
            if (t > CameraReturnShare && !cameraReturned)
                ReturnCamera();
            yield return null;
        }
        manager?.timeFrameHud?.SetActive(false);
        BaseCharacter.Instance?.timeIcon?.SetActive(false);
    }

    private void ReturnCamera()
    {
        cameraReturned = true;
        CameraFolow._camera?.Initialize(lastCameraState, false);
    }

    private void Colour(Rgba background, Rgba light)
    {
        if (Camera.Main is { } view)
            view.BackgroundColor = background;
        if (transictionMaterial != null)
            transictionMaterial.Color = background;
        GraphicsSystem.Ambient = Tint(light);
    }

    /// <summary>A scene's light colour tints the cave's cool ambient; white leaves it as it is.</summary>
    private static Vector3 Tint(Rgba light) => GraphicsSystem.DefaultAmbient * new Vector3(light.R, light.G, light.B) / 255f;

    private static void PlaceHero(BaseCharacter? hero, Transform? point)
    {
        if (hero != null && point != null)
            hero.Transform.Position = point.Position;
    }

    private static void SetWipeShown(bool shown)
    {
        if (Camera.Main?.Get<SimpleBlit>() is { } blit)
            blit.Enabled = shown;
    }
}
