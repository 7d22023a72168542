using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A chest: opened once, it gives one new blueprint or rune on a reward panel that stops the world, or a shower of ore and hearts.</summary>
public sealed partial class Chest : InteractArea, IUpdate, IRoomChest
{
    /// <summary>Real seconds the reward panel stays up before it can be closed.</summary>
    public const float RewardGuardTime = 0.5f;

    /// <summary>Real seconds between releasing the confirm button and the panel closing.</summary>
    public const float CloseDelay = 0.1f;

    public const string ChestItemSound = "event:/SFX/Events/ChestItem";

    /// <summary>Ore bursts out of the chest's mouth, this far from its foot.</summary>
    public static readonly Vector2 OreMouth = new(0.5f, 0.25f);

    public Animator? anim;
    public SceneObject? panelReward;

    /// <summary>"Tap to continue" under the reward panel, for a phone with nothing but its screen to press.</summary>
    public SceneObject? tapHint;
    public UIText? title;
    public UIText? description;
    public UIText? itemName;
    public UIImage? itemIcon;

    /// <summary>The pictures of the rewards by their icon names; a kind's own picture stands in for a name it does not know.</summary>
    public Func<string, Sprite?>? iconLookup;
    public Sprite? weaponIcon;
    public Sprite? armorIcon;
    public Sprite? runeIcon;

    public bool dropHp;
    public RangeInt HpValue = new(1, 3);
    public int currentHpValue;
    public Vector2 heartStoneForce = new(2, 4);
    public Func<SceneObject>? healthCollectableObject;
    public Transform? healthCollectableSpawnPoint;
    public RangeInt goldValue = new(3, 30);
    public RangeInt copperValue = new(0, 0);
    public RangeInt silverValue = new(0, 0);
    public RangeInt ironValue = new(0, 0);
    public int currentGoldValue;
    public int currentCopperValue;
    public int currentSilverValue;
    public int currentIronValue;
    public bool isPressing;
    public bool isChestAnimationEnded;
    public double timeToCloseReward;

    public bool Consumed
    {
        get => consumed;
        set
        {
            consumed = value;
            if (!value)
                return;
            panelInfo?.LockPanel();
            anim?.Play("ChestOpened", 0, 0);
        }
    }

    public bool RewardShown => panelReward is { ActiveSelf: true };

    /// <summary>Whether a confirm now closes the shown panel: it closes <see cref="CloseDelay"/> after the confirm, and
    /// only once the guard time is over.</summary>
    public bool TakesConfirm => RewardShown && Time.RealNow + CloseDelay >= timeToCloseReward;

    /// <summary>The tap hint shows on a phone without a pad (whose button hint stands there instead), once a tap is taken.</summary>
    public bool ShowsTapHint => TakesConfirm && InputManager.IsMobile && InputManager.JoystickCount <= 0;

    /// <summary>A chest restored as opened before it was created shows itself open once its animator runs.</summary>
    protected override void OnStart()
    {
        if (consumed)
            anim?.Play("ChestOpened", 0, 0);
    }

    /// <summary>A press before the room's entry has finished leaves the chest closed, to be pressed again.</summary>
    public override void OnPressed()
    {
        if (isPressing)
            return;
        if (BaseSceneManager.Instance is { transictionCompleted: false })
        {
            panelInfo?.UnlockPanel(false);
            return;
        }
        isPressing = true;
        StartRoutine(Open());
    }

    /// <summary>The opening animation has played.</summary>
    public void ChestAnimationEnded() => isChestAnimationEnded = true;

    public void Update()
    {
        if (InputManager.Instance != null && InputManager.inputPlayer.GetButtonUp(UI.MenuScreen.ConfirmAction))
            ConfirmButton();
        if (tapHint != null && tapHint.ActiveSelf != ShowsTapHint)
            tapHint.SetActive(ShowsTapHint);
    }

    /// <summary>A confirm on the shown panel, by the confirm action or a tap on it: the panel closes a moment later.</summary>
    public void ConfirmButton()
    {
        if (!GameManager.IsPaused && RewardShown)
            Invoker.InvokeDelayed(CloseScreen, CloseDelay);
    }

    public void CloseScreen()
    {
        if (Time.RealNow < timeToCloseReward || !RewardShown)
            return;
        AudioManager.Instance?.PlayConfirmUI();
        panelInfo?.LockPanel();
        panelReward?.SetActive(false);
        InputManager.Instance?.DefaultController(false);
        GameManager.SetTimeFactor(1);
    }

    private IEnumerator Open()
    {
        var game = GameManager.Instance;
        var luck = game?.GetAttribute(Stats.Luck, true) ?? 0;
        var reward = game != null && RollItems(game, luck);
        isChestAnimationEnded = false;
        if (anim != null)
        {
            anim.Play("ChestOpening", 0, 0);
            yield return Wait.Until(() => isChestAnimationEnded);
        }
        if (game != null)
        {
            var record = game.CurrentPlayerData;
            record.chestArmorWait--;
            record.chestWeaponWait--;
            record.chestRuneWait--;
            game.AddChestConsumed();
        }
        if (reward && game != null)
            Grant(game);
        else
            Shower(luck);
        Consumed = true;
        BaseSceneManager.ConsumeChest();
        if (reward)
            ShowReward();
    }

    private void ShowReward()
    {
        AudioManager.Instance?.PlayGenericFx(ChestItemSound);
        timeToCloseReward = Time.RealNow + RewardGuardTime;
        tapHint?.SetActive(false);
        panelReward?.SetActive(true);
        InputManager.Instance?.UIControl(false);
        GameManager.SetTimeFactor(0);
    }
}
