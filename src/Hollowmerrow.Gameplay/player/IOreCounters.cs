namespace Hollowmerrow.Gameplay.Player;

/// <summary>The HUD's ore counters.</summary>
public interface IOreCounters
{
    /// <summary>In the hub the counters show the stored ore, not the ore carried.</summary>
    bool ShowsStoredOre { set; }

    void UpdateValues();
}
