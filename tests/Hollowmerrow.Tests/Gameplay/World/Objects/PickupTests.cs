/*
 * Tests a heart pickup against the hero and against another body. A fresh heart is locked for
 * about three seconds, and afterwards only the hero can take it and be healed, while a touch by
 * something else just raises the event. Both tests therefore wait out the lock before they judge a
 * touch.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class PickupTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);

    [Fact]
    public void AHeartUnderTheHeroIsTakenOnceItsLockHasPassedAndHealsOnce()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var game = HeroRoom.Game;
        game.CurrentHealth = 10;
        var heart = Runtime.Spawn(PickupTemplates.Heart(GameArt.Current!), room.Position);
        var pickup = heart.GetInChildren<Collectable>(true)!;
        var touches = 0;
        pickup.onCollectedEvent.Add(() => touches++);
        // The heart lies on the hero from the start, so the lock alone keeps it there. It must
        // hold at 2.8 s and be over by 3.3 s.
        room.Wait(2.8f);
        Assert.True(heart.ActiveSelf, "nothing is taken in its first seconds");
        Assert.Equal(10, game.CurrentHealth);

        room.Wait(0.5f);
        Assert.False(heart.ActiveSelf);
        // The heal is a percentage of maximum health, at least 1, with the fraction cut off. The
        // range below allows one point less for rounding.
        var healed = 10 + (int)MathF.Max(PickupTemplates.HeartHeal / 100f * game.HealthMax, 1);
        Assert.InRange(game.CurrentHealth, healed - 1, healed);
        Assert.Equal(1, game.CurrentPlayerData.count_food);
        Assert.True(touches >= 1);
    }

    [Fact]
    public void AnotherBodyTouchingAPickupRaisesItsEventButDoesNotTakeIt()
    {
        using var room = new HeroRoom(new Vector2(2.5f, 1.02f));
        var heart = Runtime.Spawn(PickupTemplates.Heart(GameArt.Current!), new Vector2(9, 1));
        var pickup = heart.GetInChildren<Collectable>(true)!;
        var touches = 0;
        pickup.onCollectedEvent.Add(() => touches++);
        room.Wait(3.2f);
        // Touches counted while the lock ran out are set aside here, so the +1 below belongs to
        // the stranger alone. The hero is 6.5 cells away and cannot interfere.
        var before = touches;
        var stranger = new SceneObject("stranger") { Layer = GameLayers.Enemy };
        stranger.Transform.Position = new Vector2(9, 1.2f);
        stranger.Add(new Body { Kind = BodyKind.Kinematic });
        stranger.Add(new BoxCollider { Size = new Vector2(0.4f, 0.4f) });
        room.Wait(0.2f);
        Assert.Equal(before + 1, touches);
        Assert.True(heart.ActiveSelf);
        Assert.False(pickup.Taken);
    }
}
