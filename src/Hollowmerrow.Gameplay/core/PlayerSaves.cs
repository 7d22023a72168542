using Hollowmerrow.Engine;
namespace Hollowmerrow.Gameplay.Core;

/// <summary>The game's one persistent store: ordered key-value settings kept in memory and written whole to the save file.</summary>
public sealed partial class PlayerSaves
{
    public const string FileName = "GameSave.dat";
    private const string GameFolderName = "Hollowmerrow";
    private const string NotInitialized = "PlayerSaves not initialized yet.";

    private static PlayerSaves? instance;
    private static SaveFile? file;

    /// <summary>The settings in the order they were last set; at most one per key.</summary>
    internal readonly List<SettingAttribute> data = [];

    // The list's change counter, carried through the file as a stock list would.
    private int version;

    /// <summary>The store, loaded from the save file (or started empty) on first use; none while no data folder is set.</summary>
    public static PlayerSaves? Instance
    {
        get
        {
            if (instance is null && file is not null)
                Initialize(file);
            return instance;
        }
    }

    /// <summary>Set once the store has been loaded or created; start-up waits for it.</summary>
    public static bool Initialized { get; set; }

    /// <summary>The per-user folder the game keeps its save in when none is given on the command line.</summary>
    public static string UserDataFolder => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), GameFolderName);

    /// <summary>Keeps the save in <paramref name="folder"/> and forgets any store already loaded, so the next use reads from there.</summary>
    public static void UseDataFolder(string folder) => UseDataFolder(folder, DiskSaveFileSystem.Instance);

    internal static void UseDataFolder(string folder, ISaveFileSystem files)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder {folder} cannot be made ({e.Message}); settings will not be saved.");
        }
        file = new SaveFile(folder, files);
        instance = null;
        Initialized = false;
    }

    /// <summary>Forgets the store and its folder, as a fresh start of the game in this process must.</summary>
    internal static void Reset()
    {
        file = null;
        instance = null;
        Initialized = false;
    }

    public static bool SaveFileExist() => file?.Exists ?? false;

    /// <summary>The save-file bytes of a store.</summary>
    public static byte[] ObjectToByteArray(PlayerSaves store) => SaveFileWriter.Write(store.data, store.version);

    /// <summary>The store a save file holds, or null when the bytes are not a readable save.</summary>
    public static PlayerSaves? ObjectFromByteArray(byte[] bytes) =>
        SaveFileReader.TryRead(bytes, out _) is { } contents ? FromContents(contents) : null;

    private static void Initialize(SaveFile source)
    {
        Log.Dev("Initializing PlayerSettingsData");
        var contents = source.Load();
        instance = contents is null ? new PlayerSaves() : FromContents(contents);
        if (contents is not null)
            LogLoaded(contents);
        Initialized = true;
    }

    private static PlayerSaves FromContents(SaveFileContents contents)
    {
        var store = new PlayerSaves { version = contents.Version };
        foreach (var entry in contents.Slots)
        {
            // A hand-edited file may repeat a key; lookups would find the first, so that is the one kept.
            if (entry is not null && !store.data.Contains(entry))
                store.data.Add(entry);
        }
        return store;
    }

    private static void LogLoaded(SaveFileContents contents)
    {
        Log.Dev("Settings  loaded!");
        foreach (var entry in contents.Slots)
            Log.Dev(entry is null ? "Setting att null" : FormattableString.Invariant($"Setting Att: Name {entry.key}   Value {entry.value}"));
        if (contents.Unusable > 0)
            Log.Warning($"{contents.Unusable} saved settings held a value of an unknown kind and were left out.");
    }

    private static PlayerSaves? Store()
    {
        var store = Instance;
        if (store is null)
            Log.Error(NotInitialized);
        return store;
    }
}
