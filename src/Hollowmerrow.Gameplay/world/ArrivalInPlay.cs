using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A place the dwarf walks in: the keys and pad move him again, and a white flash he came through (the intro's
/// end, the tutorial's last door) clears as the scene opens.</summary>
public sealed class ArrivalInPlay : Component
{
    public float flashSeconds = 0.5f;

    protected override void OnStart()
    {
        InputManager.Instance?.DefaultController(false);
        // The phone build's on-screen buttons, hidden on the title, come back.
        InputManager.Instance?.EnableController();
        // The hero manager's own arrival: the flash cleared, the HUD shown and refreshed, the hero free to move.
        if (CharacterManager.Instance is { } manager)
            manager.SceneChanged();
        else if (HeroInput.FlashShowing)
            InputManager.Instance?.Flash(flashSeconds, 1, 0);
    }
}
