namespace Hollowmerrow.Gameplay.World;

/// <summary>A mine cart, as the room builder restores it.</summary>
public interface IRoomMineCart
{
    /// <summary>Shows the cart as already used (or not).</summary>
    void SetConsumed(bool consumed);
}
