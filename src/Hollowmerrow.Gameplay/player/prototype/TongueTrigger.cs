using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Marks the tongue's hit box, so that what it touches knows whose tongue it is.</summary>
public sealed class TongueTrigger : Component
{
    public PlayerCannon? playerCannon;
}
