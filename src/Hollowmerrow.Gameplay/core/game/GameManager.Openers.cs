using System.Collections;
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Every scene change outside the title: the five openers and the wipe that leaves a scene.</summary>
public sealed partial class GameManager
{
    public const string TitleScene = "NewGame";
    public const string IntroScene = "Intro";
    public const string TutorialScenePrefix = "Tuto";
    public const string HubScene = "InitialScene";
    public const string DungeonScene = "DungeonScene";

    /// <summary>The flash of a return to the title: seconds, from clear to covered.</summary>
    public const float TitleFlashSeconds = 0.5f;

    private Routine? opening;

    /// <summary>A scene is being left: its wipe is rising and the next scene will load.</summary>
    public bool IsLeavingScene => opening is { IsRunning: true };

    public void OpenTutorial()
    {
        ClearSave();
        var fromTitle = IsMenuScene;
        string scene;
        if (fromTitle)
        {
            scene = TutorialScenePrefix + "1";
            startedPlayTime = (float)Time.RealNow;
        }
        else
        {
            var id = MapManager.Instance?.GetTutorialRoom(BaseSceneManager.currentRoom)?.id ?? 1;
            scene = TutorialScenePrefix + id.ToString(CultureInfo.InvariantCulture);
        }
        IsMenuScene = false;
        IsHubScene = false;
        IsTutorial = true;
        if (MapManager.Instance is { } maps)
        {
            maps.currentMap = maps.TutorialMap;
            maps.currentMapData = maps.TutorialMapData;
        }
        CurrentMap = 0;
        if (fromTitle)
            SceneLoader.Load(scene);
        else
            StartOpening(scene, useTrasiction: true, useFlash: false);
        CurrentHealth = HealthMax;
    }

    public void OpenDungeonScene()
    {
        if (IsMenuScene)
            startedPlayTime = (float)Time.RealNow;
        if (IsTutorial)
        {
            OpenTutorial();
            return;
        }
        IsHubScene = false;
        IsTutorial = false;
        IsMenuScene = false;
        playerData.count_walk++;
        SteamController.WalkCountAchievement(playerData.count_walk);
        StartOpening(DungeonScene, useTrasiction: true, useFlash: false);
    }

    public void OpenBossScene()
    {
        var maps = MapManager.Instance;
        maps?.GetRoom(CurrentMap, Int2.Zero);
        StartOpening(maps?.currentMap?.bossScenes ?? "Boss", useTrasiction: true, useFlash: false);
    }

    /// <summary>The village. A scene already being left keeps its course: the tutorial's last door or a death that
    /// comes due during the flash back to the title would load the village under it, whose entry then waits on a
    /// flash that stopped time never lets end.</summary>
    public void OpenFirstScene()
    {
        if (IsLeavingScene)
            return;
        if (IsMenuScene)
            startedPlayTime = (float)Time.RealNow;
        SaveGame();
        InputManager.Instance?.HideMap();
        IsMenuScene = false;
        IsHubScene = true;
        IsTutorial = false;
        if (MapManager.Instance is { } maps)
            maps.currentMapData = null;
        CurrentMap = -1;
        SceneLoader.Load(HubScene);
        CurrentHealth = HealthMax;
    }

    public void OpenMenuInitial()
    {
        ClearCurrentMineResources();
        SaveGame();
        PlayerSaves.Save();
        CharacterManager.Instance?.Object.Destroy();
        BaseCharacter.Instance?.Object.Destroy();
        IsMenuScene = true;
        IsHubScene = false;
        IsTutorial = false;
        BaseSceneManager.currentRoom = Int2.Zero;
        if (MapManager.Instance is { } maps)
            maps.currentMapData = null;
        CurrentMap = -1;
        StartOpening(TitleScene, useTrasiction: false, useFlash: true);
    }

    private void StartOpening(string scene, bool useTrasiction, bool useFlash)
    {
        StopRoutine(opening);
        opening = StartRoutine(OpeningScene(scene, useTrasiction, useFlash));
    }

    /// <summary>Leaves the scene: the hero stops, time stops, the wipe rises on real time (or the screen flashes), then the scene loads.</summary>
    public IEnumerator OpeningScene(string sceneName, bool useTrasiction, bool useFlash)
    {
        if (BaseCharacter.Instance is { } hero)
            hero._tovikState = BaseCharacter.TovikState.ChangingScene;
        SetTimeFactor(0);
        if (useTrasiction && BaseSceneManager.Instance is { transictionMaterial: { } wipe } scene)
        {
            var side = MapManager.VectorSideDict.GetValueOrDefault(-BaseSceneManager.exitDir, Side.NONE);
            if ((int)side < scene.transictionTextures.Length)
                wipe.Mask = scene.transictionTextures[(int)side];
            var blit = Camera.Main?.Get<SimpleBlit>();
            if (blit != null)
            {
                blit.TransitionMaterial = wipe;
                blit.Enabled = true;
            }
            var t = 0f;
            do
            {
                t = Math.Clamp(t + Time.UnscaledFrameTime / Math.Max(scene.timeToTransictionFx, 0.0001f), 0, 1);
                wipe.Cutoff = t;
                yield return null;
            }
            while (t < 1);
        }
        SetTimeFactor(1);
        if (useFlash && InputManager.Instance is { } input)
            yield return input.Flash(TitleFlashSeconds, 0, 1);
        SceneLoader.Load(sceneName);
    }
}
