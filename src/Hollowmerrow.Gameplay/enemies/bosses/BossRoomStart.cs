using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The arrival in a boss room: the fight's music, the whole arena in view and the HUD set for the boss.</summary>
public sealed class BossRoomStart : Component
{
    /// <summary>The boss's name on the bar is the term of this prefix and the floor's number.</summary>
    public const string NameTermPrefix = CharacterManager.BossNameTerm;

    /// <summary>The floor whose boss lives here; the room stands for it even when entered straight from the developer keys.</summary>
    public int floor = 1;

    protected override void OnStart()
    {
        if (GameManager.CurrentMap <= 0)
            GameManager.CurrentMap = floor;
        AudioManager.Instance?.PlayLevelMusic(GameManager.CurrentMap, false, true);
        CameraFolow._camera?.Initialize(CameraState.FullScreen, true);
        if (CharacterManager.Instance is not { } manager)
            return;
        manager.SceneChanged();
        if (manager.bossName != null)
            manager.bossName.Text = Terms.Get(NameTermPrefix + floor.ToString(CultureInfo.InvariantCulture));
    }
}
