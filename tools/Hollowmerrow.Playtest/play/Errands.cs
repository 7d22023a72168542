using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>What the hero does in a cleared room before he leaves it: mines its ore stones and tips what he carries
/// into its mine cart, so the ore is banked and survives the way home.</summary>
internal sealed class Errands(BotKeys keys, HeroPilot pilot, RunRecord record, TextWriter? trace)
{
    /// <summary>A stone or a cart not done in this many game seconds is left for good: the way to it does not hold.</summary>
    private const float GiveUpSeconds = 10;

    /// <summary>Presses of the interact key come this often: each is one blow of the pick.</summary>
    private const double PickSeconds = 0.35;

    /// <summary>Where he stands beside a stone to mine it.</summary>
    private const float StoneStandOff = 0.9f;

    private readonly HashSet<Component> givenUp = [];
    private Component? target;
    private float targetSince;
    private int carriedToCart;

    /// <summary>Forgets the room's errands: a new scene has been built.</summary>
    public void Forget()
    {
        givenUp.Clear();
        target = null;
    }

    /// <summary>One frame of the room's errands; false once none is left and he may go on.</summary>
    public bool Frame()
    {
        if (BaseCharacter.Instance is not { } hero || GameManager.Instance is not { } game)
            return false;
        if (target is MineCar { consumed: true })
        {
            record.Banked(carriedToCart);
            target = null;
        }
        Component? next = Runtime.FindAll<BaseStone>()
            .Where(s => !s.IsBroken && s.Object.ActiveInHierarchy && !givenUp.Contains(s))
            .OrderBy(s => Vector2.DistanceSquared(s.Transform.Position, hero.Transform.Position))
            .FirstOrDefault();
        if (next == null && Carried(game) > 0)
            next = Runtime.FindAll<MineCar>().FirstOrDefault(c => !c.consumed && c.Object.ActiveInHierarchy && !givenUp.Contains(c));
        if (next == null)
            return false;
        if (next != target)
        {
            target = next;
            targetSince = Time.Now;
        }
        else if (Time.Now - targetSince > GiveUpSeconds)
        {
            givenUp.Add(next);
            return true;
        }
        if (trace != null && Time.FrameCount % 100 == 0)
            trace.WriteLine($"{Time.Now,8:0.0}s errand: {next.Object.Name} at {next.Transform.Position} for {Time.Now - targetSince:0.0} s");
        if (next is MineCar cart)
            Bank(game, cart);
        else
            Mine(hero, (BaseStone)next);
        return true;
    }

    private void Mine(BaseCharacter hero, BaseStone stone)
    {
        var at = stone.Transform.Position;
        var side = hero.Transform.Position.X < at.X ? -1 : 1;
        if (!pilot.Reach(at + new Vector2(side * StoneStandOff, 0)))
            return;
        // Face the stone, then swing the pick at it.
        if (hero._isFacingRight != side < 0)
            keys.Hold(side < 0 ? Key.D : Key.A);
        else
            keys.TapEvery(Key.E, PickSeconds);
    }

    private void Bank(GameManager game, MineCar cart)
    {
        carriedToCart = Carried(game);
        if (pilot.Reach(cart.Transform.Position))
            keys.TapEvery(Key.E, PickSeconds);
    }

    /// <summary>Ore of every kind, gold included, that he carries and has not banked.</summary>
    public static int Carried(GameManager game) => Enum.GetValues<StoneType>().Sum(game.GetCurrentMineResource);
}
