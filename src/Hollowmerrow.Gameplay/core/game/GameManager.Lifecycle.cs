using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>How the manager comes into being and lives for the whole run, and what it does when focus goes or the program quits.</summary>
public sealed partial class GameManager : IFocusListener, IQuitListener
{
    /// <summary>Frame rate asked for when the display reports less (a virtual screen reports 0).</summary>
    public const int MinimumFrameRate = 60;

    /// <summary>Builds the object holding the input manager; kept across scene loads.</summary>
    public Func<SceneObject>? InputManagerTemplate;

    /// <summary>Builds the object holding the desktop store's client; kept across scene loads.</summary>
    public Func<SceneObject>? steamManagerTemplate;

    /// <summary>Shows or hides the system pointer; the window sets it.</summary>
    public static Action<bool>? PointerVisibility { get; set; }

    protected override void OnCreate()
    {
        if (!KeptOne.Claim(ref instance, this))
            return;
        foreach (var template in new[] { InputManagerTemplate, steamManagerTemplate })
        {
            if (template != null)
                Runtime.Build(template).KeepAcrossLoads();
        }
        defaultPlayerData = RecordJson.ToJson(playerData);
        if (!_useDebugPanel)
            PointerVisibility?.Invoke(false);
        Time.TargetFrameRate = Math.Max(Time.RefreshRate, MinimumFrameRate);
    }

    /// <summary>Losing focus saves, and opens the pause menu unless the game is paused, on the title or in a menu.</summary>
    public void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            startedPlayTime = (float)Time.RealNow;
            return;
        }
        SaveGame();
        InputManager.Instance?.OnFocusLost();
    }

    public void OnQuit()
    {
        if (IsMenuScene)
            return;
        Log.Warning("Quitting outside the title: the ore carried is lost and the game is saved.");
        ClearCurrentMineResources();
        SaveGame();
        PlayerSaves.Save();
    }
}
