/*
 * Plays the game's sound effects from EventInstance fields that are filled in CreateSounds or, for
 * the dragon's breath and the beholder's beam, in CreateMusic; the Play methods rely on that
 * having happened. Most of those methods only start their instance. Three sounds that are switched
 * on and off, the wall slide, the boss explosion and the experience bar, go through Switch, which
 * remembers the state of each and passes on only changes. The two boss weapons also set a
 * parameter that steers the sound.
 */
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The pre-made effect instances and the operation that starts each.</summary>
public sealed partial class AudioManager
{
    public EventInstance BackUI = null!;
    public EventInstance ConfirmUI = null!;
    public EventInstance ConfirmAttributeUI = null!;
    public EventInstance CraftWeaponUI = null!;
    public EventInstance CursosMovementUI = null!;
    public EventInstance LevelUpUI = null!;
    public EventInstance UpgradeAttributeUI = null!;
    public EventInstance NPCEquipUI = null!;
    public EventInstance NPCCursorUI = null!;
    public EventInstance NPCTabUI = null!;
    public EventInstance NPCToggleWindowUI = null!;
    public EventInstance ActivateTotemFX = null!;
    public EventInstance BoxBreakFX = null!;
    public EventInstance JarBreakFX = null!;
    public EventInstance CollectMineralFX = null!;
    public EventInstance MineFX = null!;
    public EventInstance OpenChestFX = null!;
    public EventInstance StoreMineralFX = null!;
    public EventInstance hitSoundFx = null!;
    public EventInstance characterDamage = null!;
    public EventInstance characterDeath = null!;
    public EventInstance characterDubleJump = null!;
    public EventInstance characterGroundImpact = null!;
    public EventInstance characterJump = null!;
    public EventInstance characterRecoverHP = null!;
    /// <summary>
    /// Indexed by Weapon.WeaponType; until CreateSounds fills it the array is empty and a strike is
    /// silent.
    /// </summary>
    public EventInstance[] characterWeaponStrike = [];
    public EventInstance characterWallSlide = null!;
    /// <summary>
    /// Started by BossDiedMusic and faded by StopMusic, so it is handled as music although it is
    /// created with the effects.
    /// </summary>
    public EventInstance bossDiedCaveAmbience = null!;
    public EventInstance bossExplosion = null!;
    public EventInstance xpInterpolation = null!;
    /// <summary>
    /// This and the beam below are created in CreateMusic, not in CreateSounds.
    /// </summary>
    public EventInstance bossDragonBreathWeapon = null!;
    public EventInstance bossBeholderBean = null!;
    /// <summary>
    /// These three flags hold the last state passed to Switch. They start false, so a first call
    /// with off does nothing.
    /// </summary>
    public bool lastWallSlideIsOn;
    public bool bossExplosionIsOn;
    public bool xpInterpolationIsOn;

    private void CreateSounds()
    {
        BackUI = Create("event:/SFX/UI/Back");
        ConfirmUI = Create("event:/SFX/UI/Confirm");
        ConfirmAttributeUI = Create("event:/SFX/UI/ConfirmAttributeUpgrades");
        CraftWeaponUI = Create("event:/SFX/UI/CraftWeapon");
        CursosMovementUI = Create("event:/SFX/UI/CursorMovement");
        LevelUpUI = Create("event:/SFX/UI/LevelUp");
        UpgradeAttributeUI = Create("event:/SFX/UI/UpgradeAttribute");
        NPCEquipUI = Create("event:/SFX/UI/MGEquip");
        NPCCursorUI = Create("event:/SFX/UI/MGCursor");
        NPCTabUI = Create("event:/SFX/UI/MGTab");
        NPCToggleWindowUI = Create("event:/SFX/UI/MGToggleWindow");
        ActivateTotemFX = Create("event:/SFX/Events/ActivateTotem");
        BoxBreakFX = Create("event:/SFX/Events/BoxBreak");
        JarBreakFX = Create("event:/SFX/Events/JarBreak");
        CollectMineralFX = Create("event:/SFX/Events/CollectMineral");
        MineFX = Create("event:/SFX/Events/Mine");
        OpenChestFX = Create("event:/SFX/Events/OpenChest");
        StoreMineralFX = Create("event:/SFX/Events/StoreMineral");
        hitSoundFx = Create("event:/SFX/Enemies/EnemyHit");
        characterDamage = Create("event:/SFX/Dwarf/Damaged");
        characterDeath = Create("event:/SFX/Dwarf/Death");
        characterDubleJump = Create("event:/SFX/Dwarf/DoubleJump");
        characterGroundImpact = Create("event:/SFX/Dwarf/GroundImpact");
        characterJump = Create("event:/SFX/Dwarf/Jump");
        characterRecoverHP = Create("event:/SFX/Dwarf/RecoverHP");
        // The order must follow the numbers of Weapon.WeaponType: dagger 0, sword 1, axe 2. A new
        // weapon type needs its strike added at the matching place, or it stays silent.
        characterWeaponStrike =
        [
            Create("event:/SFX/Dwarf/DaggerStrike"),
            Create("event:/SFX/Dwarf/SwordStrike"),
            Create("event:/SFX/Dwarf/AxeStrike"),
        ];
        characterWallSlide = Create("event:/SFX/Dwarf/WallSlide");
        bossDiedCaveAmbience = Create("event:/SFX/Bosses/CaveAmbiance");
        bossExplosion = Create("event:/SFX/Bosses/BossDeath");
        xpInterpolation = Create("event:/SFX/UI/XPBarFill");
    }

    public void PlayBackUI() => BackUI.Start();

    public void PlayConfirmUI() => ConfirmUI.Start();

    public void PlayConfirmAttributeUI() => ConfirmAttributeUI.Start();

    public void PlayCraftWeaponUI() => CraftWeaponUI.Start();

    public void PlayCursorMovementUI() => CursosMovementUI.Start();

    public void PlayLevelUpUI() => LevelUpUI.Start();

    public void PlayUpgradeAttributeUI() => UpgradeAttributeUI.Start();

    public void PlayNPCEquipUI() => NPCEquipUI.Start();

    public void PlayNPCCursorUI() => NPCCursorUI.Start();

    public void PlayNPCTabUI() => NPCTabUI.Start();

    public void PlayNPCToggleWindowUI() => NPCToggleWindowUI.Start();

    public void PlayActivateTotemFx() => ActivateTotemFX.Start();

    /// <summary>A box (0) or a jar (1) breaking; any other kind is silent.</summary>
    public void PlayObjectBreakFx(int objectType)
    {
        if (objectType == 1)
            JarBreakFX.Start();
        else if (objectType == 0)
            BoxBreakFX.Start();
    }

    public void PlayCollectMineralFx() => CollectMineralFX.Start();

    public void PlayMineFx() => MineFX.Start();

    public void PlayOpenChestFx() => OpenChestFX.Start();

    public void PlayStoreMineralFx() => StoreMineralFX.Start();

    public void PlayHitFx() => hitSoundFx.Start();

    public void PlayCharacterDamage() => characterDamage.Start();

    public void PlayCharacterDeath() => characterDeath.Start();

    public void PlayCharacterDoubleJump() => characterDubleJump.Start();

    public void PlayCharacterGroundImpact() => characterGroundImpact.Start();

    public void PlayCharacterJump() => characterJump.Start();

    public void PlayCharacterRecoverHP() => characterRecoverHP.Start();

    /// <summary>
    /// Serves all three weapon kinds, not just the sword: WeaponType.Axe is 2 and starts the third
    /// instance.
    /// </summary>
    public void PlayCharacterSwordStrike(Weapon.WeaponType weaponType)
    {
        var i = (int)weaponType;
        // An enum can hold a number outside its named members; such a value plays nothing instead
        // of running past the array.
        if (i >= 0 && i < characterWeaponStrike.Length)
            characterWeaponStrike[i].Start();
    }

    /// <summary>
    /// The current state may be passed as often as the caller likes: only a change from off to on
    /// starts the sound.
    /// </summary>
    public void PlayCharacterWallSlide(bool isOn) => Switch(ref lastWallSlideIsOn, isOn, "WallSliding", characterWallSlide);

    /// <summary>
    /// Off does not stop the instance; it sets BossExplosion to 0 and clears the flag, so that a
    /// later on can start the sound again.
    /// </summary>
    public void PlayBossExplosion(bool isOn) => Switch(ref bossExplosionIsOn, isOn, "BossExplosion", bossExplosion);

    public void XpInterpolation(bool isOn) => Switch(ref xpInterpolationIsOn, isOn, "XPBarFilling", xpInterpolation);

    /// <summary>
    /// Starts the breath on each call, with no flag to hold back repeats.
    /// </summary>
    public void PlayDragonBreathWeapon()
    {
        bossDragonBreathWeapon.Start();
        // Set on the instance itself, whereas Switch and the beam set their parameters through
        // Audio.
        bossDragonBreathWeapon.SetParameter("DragonBreath", 2);
    }

    /// <summary>
    /// Only steers the sound; PlayDragonBreathWeapon starts it, and sets the value to 2 again each
    /// time.
    /// </summary>
    public void SetDragonBreathParametar(float breath) => bossDragonBreathWeapon.SetParameter("DragonBreath", breath);

    public void PlayBeholderBeamhWeapon()
    {
        bossBeholderBean.Start();
        // Goes through Audio, not through the instance, and is sent again on each call because no
        // flag guards the beam.
        Audio.SetParameter("BeholderBeam", 1);
    }

    /// <summary>A held loop: on sets its parameter to 1 and starts it; off sets 0 and leaves the ending to the sound.</summary>
    private static void Switch(ref bool remembered, bool isOn, string parameter, EventInstance sound)
    {
        // Without this check a caller that repeats the same state each frame would start the sound
        // again each time. The flag comes by ref so that one method can serve three separate
        // fields.
        if (remembered == isOn)
            return;
        remembered = isOn;
        // The parameter is set before the start, so the sound begins with it already at 1. For
        // off, setting 0 is the last step: the instance is not told to stop.
        Audio.SetParameter(parameter, isOn ? 1 : 0);
        if (isOn)
            sound.Start();
    }
}
