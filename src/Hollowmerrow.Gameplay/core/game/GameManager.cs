using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The game-state manager: the progress record, the definitions, the ore carried, and every rule that changes them.</summary>
/// <remarks>Its rules are spread over files named for them; creation, scene changes and saving are in GameManager.Flow.cs.</remarks>
public sealed partial class GameManager : Component
{
    /// <summary>The signature of the HUD-visibility notification.</summary>
    public delegate void ChangeHudVisibilityEvent(bool isVisible);

    private static GameManager? instance;

    public bool _isTest = true;
    public bool _useDebugPanel = true;
    public int _baseHealth = 50;
    public int _levelMax = 50;
    public int _attributeMax = 50;
    public int gameVersion = 1;
    public string gameVersionName = "1.0";
    public PlayerData playerData = new();
    public string defaultPlayerData = "";
    public int[] mineResourses = new int[PlayerData.OreKinds];
    public List<Weapon> weapons = [];
    public List<Armor> armors = [];
    public List<RuneData> runes = [];
    public List<ItemData> Items = [];
    public ItemData ItemPike = new() { itemType = ItemData.ItemType.Pike };
    public ItemData ItemHermesShoes = new() { itemType = ItemData.ItemType.HermesShoes };
    public float startedPlayTime;
    public HighScoreData lastHS = new();
    public bool _isMenuScene;

    static GameManager() => Runtime.Resetting += ResetStatics;

    public static GameManager? Instance => instance.OrNull();

    /// <summary>-1 outside dungeons, 0 the tutorial map, 1 to 4 the floors.</summary>
    public static int CurrentMap { get; set; } = -1;

    public static bool IsTutorial { get; set; }

    public static bool IsHubScene { get; set; } = true;

    public static bool HudIsVisible { get; set; } = true;

    /// <summary>Whether the title is running (the manager's own flag).</summary>
    public static bool IsMenuScene
    {
        get => Instance?._isMenuScene ?? false;
        set
        {
            if (Instance != null)
                Instance._isMenuScene = value;
        }
    }

    public static Signal OnPlayerDataChanged { get; } = new();

    public static Signal OnMineResourcesChanged { get; } = new();

    public static Signal OnCurrentBufferAttributeChanged { get; } = new();

    public static Signal OnCurrentBloodChanged { get; } = new();

    public static Signal OnCurrentHealthChanged { get; } = new();

    public static Signal OnLevelChanged { get; } = new();

    public static Signal OnExperienceChanged { get; } = new();

    public static Signal OnCurrentWeaponChanged { get; } = new();

    public static Signal<bool> OnChangeHudVisibility { get; } = new();

    public bool IsTest => _isTest;

    public bool UseDebugPanel => _useDebugPanel;

    public int LevelMax => _levelMax;

    public int BaseHealth => _baseHealth;

    public int AttributeMax => _attributeMax;

    public PlayerData CurrentPlayerData => playerData;

    public List<Weapon> Weapons => weapons;

    public List<Armor> Armors => armors;

    public int WeaponCount => weapons.Count;

    public int ArmorsCount => armors.Count;

    public List<ItemSave> SavedWeapons => playerData.weapons;

    public List<ItemSave> SavedArmors => playerData.armors;

    /// <summary>Replaces the progress record whole, then tells its listeners.</summary>
    public void SetPlayerData(PlayerData data)
    {
        playerData = data;
        OnPlayerDataChanged.Raise();
    }

    /// <summary>Shows or hides the HUD; listeners already read the new flag.</summary>
    public void ChangeHudVisibility(bool isVisible)
    {
        HudIsVisible = isVisible;
        Player.CharacterManager.Instance?.ChangeFullHudVisibility(isVisible);
        OnChangeHudVisibility.Raise(isVisible);
    }

    /// <summary>Has <paramref name="onChange"/> follow the HUD flag from now on, starting with its present value; <paramref name="following"/> records it.</summary>
    public static void FollowHud(Component owner, Action<bool> onChange, ref bool following)
    {
        if (following)
            return;
        OnChangeHudVisibility.Add(owner, onChange);
        onChange(HudIsVisible);
        following = true;
    }

    /// <summary>Stops <paramref name="onChange"/> following the HUD flag, when it did and the manager is still there.</summary>
    public static void StopFollowingHud(Action<bool> onChange, ref bool following)
    {
        if (!following || Instance == null)
            return;
        OnChangeHudVisibility.Remove(onChange);
        following = false;
    }

    private static void ResetStatics()
    {
        instance = null;
        CurrentMap = -1;
        IsTutorial = false;
        IsHubScene = true;
        HudIsVisible = true;
        PauseFactor = 1;
        TimeFactor = 1;
        TimeFX = 1;
        OnPlayerDataChanged.Clear();
        OnMineResourcesChanged.Clear();
        OnCurrentBufferAttributeChanged.Clear();
        OnCurrentBloodChanged.Clear();
        OnCurrentHealthChanged.Clear();
        OnLevelChanged.Clear();
        OnExperienceChanged.Clear();
        OnCurrentWeaponChanged.Clear();
        OnChangeHudVisibility.Clear();
    }
}
