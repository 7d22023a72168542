using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>What a beaten boss leaves behind: it records the kill, explodes the remains under a white flash, reveals
/// the reward, opens the doors, and after the last boss hands over to the ending.</summary>
/// <remarks>It waits inactive in the boss scene; the dying boss moves it to its own place and switches it on.</remarks>
public sealed partial class BossDying : Component, IUpdate
{
    /// <summary>Real seconds between two explosions.</summary>
    public const float ExplosionInterval = 0.35f;

    public const string ConfirmAction = "UIConfirm";

    public float dyingTime = 2;
    public float flashTime = 0.75f;
    public SpriteRenderer? spriteRenderer;
    public List<BossDoor> doors = [];
    public SceneObject? chest;
    public SceneObject[] bossExplosions = [];
    public Transform? bossCenter;
    public SceneObject? bossSprite;
    public int numberOfExplosions;
    public int currentExposion;
    public Vector2 explosionRange = Vector2.One;
    public bool _canBlink;
    public SpriteRenderer? _renderer;
    public Rgba _color = Rgba.White;
    public int _amount;
    public float _duration;
    public float _interval;
    public bool isFinalBoss;
    public SceneObject? CanvasFinal;
    public SceneObject? buffPanel;
    public SceneObject? cinematicFinalScene;

    /// <summary>Set once the doors are open: the fight is over for good.</summary>
    public bool Finished { get; private set; }

    protected override void OnStart() => StartRoutine(Sequence());

    public void Update()
    {
        if (buffPanel is { ActiveSelf: true } && InputManager.inputPlayer.GetButtonUp(ConfirmAction))
            CloseBuffPanel();
    }

    public void CloseBuffPanel()
    {
        InputManager.Instance?.DefaultController(false);
        buffPanel?.SetActive(false);
    }

    private IEnumerator Sequence()
    {
        var maps = MapManager.Instance;
        var game = GameManager.Instance;
        var floor = maps?.currentMap?.id ?? GameManager.CurrentMap;
        SteamController.FinalizeDungeonWithTimeAchievement(floor, Time.Now - (maps?.creationTime ?? 0));
        var firstBossEver = (game?.BossKilledCount ?? 0) <= 0;
        game?.KillBoss(floor);
        if (maps?.currentMapData is { } record)
            record.bossKilled = true;
        GameManager.SaveGame();

        ShowRemains(true);
        Blink();
        StartRoutine(Explosions());
        yield return Wait.Seconds(dyingTime);
        yield return Flash(0, 1);

        ShowRemains(false);
        chest?.SetActive(true);
        var showsResults = false;
        if (!isFinalBoss)
            AudioManager.Instance?.BossDiedMusic();
        else if (game is { IsTest: true })
        {
            game.SaveHighScore();
            CanvasFinal?.SetActive(true);
            showsResults = true;
        }
        else
        {
            CharacterManager.Instance?.StopXPCounting();
            game?.SaveHighScore();
            cinematicFinalScene?.SetActive(true);
        }
        yield return Flash(1, 0);

        foreach (var door in doors)
            door.bossKilled = true;
        CharacterManager.Instance?.UpdateHUD();
        Finished = true;
        if (firstBossEver && buffPanel != null && !showsResults)
        {
            InputManager.Instance?.UIControl(false);
            buffPanel.SetActive(true);
        }
    }

    /// <summary>The white screen, or, without an input manager to draw it, the same time passing.</summary>
    private IEnumerator Flash(float from, float to)
    {
        if (InputManager.Instance is { } input)
            yield return input.Flash(flashTime, from, to);
        else
            yield return Wait.Seconds(flashTime);
    }

    private void ShowRemains(bool shown)
    {
        if (shown)
            bossSprite?.SetActive(true);
        if (spriteRenderer != null)
            spriteRenderer.Enabled = shown;
        if (!shown)
            bossSprite?.SetActive(false);
    }
}
