/*
 * Turns button presses and two polled hotkeys into calls on the game manager, then copies the
 * manager's values into text fields. The panel keeps no game state of its own; handlers that need
 * the manager fetch it at call time and do nothing while there is none. Attribute changes run
 * through Raise, which writes the new base value and then has SetScreen reread everything.
 * Experience and ore leave the texts untouched, so SetScreen also runs on opening.
 */
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The developer's cheat panel: base attributes and gear at a glance, and buttons that bend the run.</summary>
/// <remarks>Its object goes at once unless the game runs with the developer panel on.</remarks>
public sealed partial class DebugPanel : Component, IUpdate
{
    /// <summary>Ore every kind receives, in the order the panel hands it out.</summary>
    public static readonly StoneType[] OreOrder = [StoneType.Copper, StoneType.Gold, StoneType.Iron, StoneType.Mithrill, StoneType.Silver];

    public SceneObject? panel;
    public UIText? forceText;
    public UIText? agilityText;
    public UIText? vitalityText;
    public UIText? luckText;
    public UIText? currentWeaponText;
    public UIText? currentArmorText;

    private static GameManager? Game => GameManager.Instance;

    /// <summary>
    /// A missing manager fails the pattern too, so the object is also destroyed when no GameManager
    /// exists yet; the manager must be created first.
    /// </summary>
    protected override void OnCreate()
    {
        if (Game is not { UseDebugPanel: true })
            Object.Destroy();
    }

    /// <summary>
    /// The hotkeys are read without checking whether the panel is open.
    /// </summary>
    public void Update()
    {
        if (InputManager.Instance == null)
            return;
        var player = InputManager.inputPlayer;
        if (player.GetButtonDown("KillAll"))
            KilAllEnemies();
        if (player.GetButtonDown("BossScene"))
            EnterInBossScene();
    }

    /// <summary>
    /// Works as a toggle: a second call closes the panel. The texts are refilled only on the way to
    /// open.
    /// </summary>
    public void Open()
    {
        if (panel == null)
            return;
        if (panel.ActiveSelf)
        {
            panel.SetActive(false);
            return;
        }
        panel.SetActive(true);
        SetScreen();
    }

    /// <summary>
    /// Shows base values, without buffs or armour bonus, and the weapon's and armour's level-one
    /// figures. A gear text keeps its old content when the current id matches no known item.
    /// </summary>
    public void SetScreen()
    {
        if (Game is not { } game)
            return;
        SetText(forceText, game.GetAttribute(Stats.Force, false));
        SetText(agilityText, game.GetAttribute(Stats.Agility, false));
        SetText(vitalityText, game.GetAttribute(Stats.Vitality, false));
        SetText(luckText, game.GetAttribute(Stats.Luck, false));
        if (currentWeaponText != null && game.CurrentWeapon is { } weapon)
            currentWeaponText.Text = FormattableString.Invariant($"{weapon.weaponName}\nDamage: {weapon.minDamage}\nRate: {weapon.attackRate}");
        if (currentArmorText != null && game.CurrentArmor is { } armor)
            currentArmorText.Text = FormattableString.Invariant($"{armor.armorName}\nDefense: {armor.defense}%");
    }

    public void ChangeForce(int value) => Raise(Stats.Force, value);

    public void ChangeAgility(int value) => Raise(Stats.Agility, value);

    public void ChangeVitality(int value) => Raise(Stats.Vitality, value);

    public void ChangeLuck(int value) => Raise(Stats.Luck, value);

    public void AddXP(int amount)
    {
        if (Game is { } game)
            game.Blood += amount;
    }

    public void ReceiveResources(int amount)
    {
        if (Game is not { } game)
            return;
        // Hands out the full amount of each kind, then refreshes the HUD once.
        foreach (var ore in OreOrder)
            game.AddMineResource(ore, amount);
        CharacterManager.Instance?.UpdateHUD();
    }

    public void ChangeHudVisibility(bool isVisible) => Game?.ChangeHudVisibility(isVisible);

    /// <summary>
    /// Saves and loads the village with full health; progress is kept. Ignored while a scene is
    /// already being left.
    /// </summary>
    public void ResetGame() => Game?.OpenFirstScene();

    private void Raise(Stats stat, int value)
    {
        if (Game is not { } game)
            return;
        // Reads the value without buffs and armour, or they would be baked into the base: base 12
        // with a buff of 3, raised by 5, must give 17, not 20.
        game.SetAttribute(stat, game.GetAttribute(stat, false) + value);
        SetScreen();
    }

    private static void SetText(UIText? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
