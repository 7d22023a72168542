using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The panel's gear buttons: every blueprint and rune at once, and cycling through weapons and armours.</summary>
public sealed partial class DebugPanel
{
    public void UnlockEquipments()
    {
        if (Game is not { } game)
            return;
        AddMissing(game.ArmorsBluePrints, game.Armors.Select(a => a.id));
        AddMissing(game.WeaponsBluePrints, game.Weapons.Select(w => w.id));
        CharacterManager.Instance?.UpdateHUD();
    }

    public void UnlockAllRunes()
    {
        if (Game is { } game)
            AddMissing(game.Runes, game.runes.Select(r => r.runeType));
    }

    /// <summary>The next weapon by id, back to the first after the last; the HUD hears of it.</summary>
    public void ChangeWeapon()
    {
        if (Game is not { } game)
            return;
        game.SetWeapon(Next(game.CurrentPlayerData.currentWeapon, game.WeaponCount));
        SetScreen();
    }

    /// <summary>The next armour by id, back to the first after the last; nothing is told of it.</summary>
    public void ChangeArmor()
    {
        if (Game is not { } game)
            return;
        game.SetArmor(Next(game.CurrentPlayerData.currentArmor, game.ArmorsCount));
        SetScreen();
    }

    private static int Next(int current, int count) => current >= count - 1 ? 0 : current + 1;

    private static void AddMissing<T>(List<T> into, IEnumerable<T> values)
    {
        foreach (var value in values)
        {
            if (!into.Contains(value))
                into.Add(value);
        }
    }
}
