/*
 * Answers save requests without keeping anything: saved bytes are dropped, a load gives null and a
 * file check gives false, whatever the name. The shared instance is built on demand, and its calls
 * pass through Initialize, which touches no storage.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A console's save storage; present for a later port and inert here.</summary>
public sealed class NintendoSwitchSaveManager
{
    public const string _mountName = "Hollowmerrow";

    private static NintendoSwitchSaveManager? instance;

    public static bool IsInitialized { get; private set; }

    public static NintendoSwitchSaveManager Instance
    {
        get
        {
            // Only the first read enters here; later reads return the same object without calling
            // Initialize again.
            if (instance == null)
            {
                instance = new NintendoSwitchSaveManager();
                instance.Initialize();
            }
            return instance;
        }
    }

    public void Initialize()
    {
        if (!IsInitialized)
            Log.Dev("Initializing NS Save...");
    }

    public void Save(string fileName, byte[] data) => Initialize();

    public byte[]? Load(string fileName)
    {
        Initialize();
        return null;
    }

    public bool FileExist(string fileName)
    {
        Initialize();
        return false;
    }

    public void Destroy() => Initialize();
}
