using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A mine cart: the hero tips everything he carries into it and the ore is banked; then it stays open for the rest of the floor's life.</summary>
public sealed class MineCar : InteractArea, IRoomMineCart
{
    public const string ClosedState = "MineCarClosed";
    public const string OpeningState = "MineCarOpenning";
    public const string OpenState = "MineCarOpenned";

    public Animator? anim;

    /// <summary>An empty-handed hero gets no prompt and his press does nothing.</summary>
    public override bool CheckPosition() => CarriesOre() && base.CheckPosition();

    public override void OnPressed()
    {
        anim?.Play(OpeningState, 0, 0);
        panelInfo?.LockPanel();
        consumed = true;
        BaseSceneManager.ConsumeMineCar();
    }

    /// <summary>Shows the cart as the room record left it: open and spent, or closed and waiting.</summary>
    public void SetConsumed(bool consumed)
    {
        this.consumed = consumed;
        if (consumed)
        {
            anim?.Play(OpenState, 0, 1);
            panelInfo?.LockPanel();
        }
        else
            anim?.Play(ClosedState, 0, 1);
    }

    private static bool CarriesOre()
    {
        if (GameManager.Instance is not { } game)
            return false;
        foreach (var type in Enum.GetValues<StoneType>())
        {
            if (game.GetCurrentMineResource(type) > 0)
                return true;
        }
        return false;
    }
}
