/*
 * Checks when a spot in the world accepts the hero's use and when trigger and collision relays
 * pass a contact on. Spots need the hero near, well placed and the spot not used up, and a tap
 * made too early is kept until he is placed. The tests put small static areas on or beside the
 * hero, let frames run so that the physics reports the contacts, and read counters raised by the
 * callbacks.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class InteractionSpotTests
{
    private static readonly Vector2 Start = new(5.5f, 1.02f);

    /// <summary>A spot that counts its uses.</summary>
    private sealed class CountingSpot : InteractArea
    {
        public int Uses;

        public override void OnPressed() => Uses++;
    }

    /// <summary>A still object with a trigger box of <paramref name="size"/> around <paramref name="at"/>.</summary>
    private static SceneObject Area(string name, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        // The offset of half the height stands the box on the given point: a height of 2 placed at
        // y = 1 covers y 1 to 3, while in x the box is centred.
        obj.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = new Vector2(0, size.Y / 2) });
        return obj;
    }

    /// <summary>
    /// The band is 0.2 to either side of the centre. Inside it the facing does not matter, even 0.
    /// Outside it the hero must look towards the centre: at offset 3 facing -1 passes, while at
    /// 0.21 facing 1 or 0 fails.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 1, true)]
    [InlineData(-0.19f, -1, true)]
    [InlineData(0.19f, 0, true)]
    [InlineData(0.21f, 1, false)]
    [InlineData(-0.21f, -1, false)]
    [InlineData(0.21f, 0, false)]
    [InlineData(3f, -1, true)]
    [InlineData(-3f, 1, true)]
    public void TheHeroIsPlacedInsideTheBandAroundTheCentreOrWhenFacingIt(float offset, int facing, bool placed)
    {
        using var room = new HeroRoom(Start);
        // The area is 8 wide, so offsets of 3 still lie within its box and the result depends on
        // the band and the facing alone.
        var spot = Area("spot", new Vector2(8, 1), new Vector2(8, 2)).Add(new CountingSpot());
        room.Hero.Transform.Position = new Vector2(8 + offset, 1);
        room.Hero.lookingDirection = facing;
        Assert.Equal(placed, spot.CheckPosition());
    }

    [Fact]
    public void ATapThatCameWhileTheHeroStoodWrongWaitsForHimAndAPressThereIsIgnored()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var hero = room.Position;
        // Just past the band, and the hero faces right, away from the centre.
        var spot = Area("spot", hero - new Vector2(0.3f, 0), new Vector2(2, 2)).Add(new CountingSpot());
        room.Wait(0.1f);
        Assert.True(spot.isNear);
        Assert.False(spot.positionCorrect);

        // The tap is made near the spot but out of place, so it is held back, and the direct
        // Confirm must not force a use either.
        room.Tap(Key.E).Wait(0.1f);
        spot.Confirm();
        room.Wait(0.1f);
        Assert.Equal(0, spot.Uses);

        // Moves the spot instead of the hero, leaving him 0.1 from the centre and inside the band.
        // The held tap then fires without new input, and only once although a Confirm was sent
        // too.
        spot.Transform.Position = hero - new Vector2(0.1f, 0);
        room.Wait(0.1f);
        Assert.True(spot.positionCorrect);
        Assert.Equal(1, spot.Uses);
        // The held tap is cleared once used, otherwise the spot would go on firing in later
        // frames.
        Assert.False(spot.pressed);

        room.Tap(Key.E).Wait(0.1f);
        Assert.Equal(2, spot.Uses);
    }

    /// <summary>
    /// The spot lies right on the hero, so only its consumed flag keeps isNear false and the tap
    /// without effect.
    /// </summary>
    [Fact]
    public void AUsedUpSpotIsNotWokenByTheHero()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var spot = Area("spot", room.Position, new Vector2(2, 2)).Add(new CountingSpot { consumed = true });
        room.Wait(0.1f).Tap(Key.E).Wait(0.1f);
        Assert.False(spot.isNear);
        Assert.Equal(0, spot.Uses);
    }

    [Fact]
    public void ATriggerRelayPassesOnOnlyTheBodiesOfItsLayers()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        // The two relays overlap the hero in the same way and differ only in their layer mask, so
        // the mask alone explains which callback runs.
        var heroOnly = Area("hero relay", room.Position, new Vector2(1, 2)).Add(new InteractibleTriggerObject { interactLayers = LayerMask.Layer(GameLayers.Player) });
        var enemiesOnly = Area("enemy relay", room.Position, new Vector2(1, 2)).Add(new InteractibleTriggerObject { interactLayers = LayerMask.Layer(GameLayers.Enemy) });
        var passed = new List<string>();
        // Callbacks are bound before any frame runs, since the hero is already inside the areas
        // and the enter would otherwise come before anyone listens.
        heroOnly.onTriggerEnter = _ => passed.Add("hero");
        enemiesOnly.onTriggerEnter = _ => passed.Add("enemy");
        room.Wait(0.1f);
        Assert.Contains("hero", passed);
        Assert.DoesNotContain("enemy", passed);
    }

    [Fact]
    public void ACollisionRelayWithOnlyItsEndBoundStillTellsWhenTheHeroLeaves()
    {
        using var room = new HeroRoom(Start);
        room.Land();
        var wall = new SceneObject("wall") { Layer = GameLayers.Objects };
        // With a width of 1, the wall's near face is about one cell from the hero, a distance he
        // covers within the 0.6 s walk.
        wall.Transform.Position = room.Position + new Vector2(1.5f, 0.5f);
        wall.Add(new Body { Kind = BodyKind.Static });
        wall.Add(new BoxCollider { Size = new Vector2(1, 1) });
        var relay = wall.Add(new InteractibleCollisionObject { interactLayers = LayerMask.Layer(GameLayers.Player) });
        var (pressing, left) = (0, 0);
        // Only stay and exit are bound. The relay has to keep track of the contact and report its
        // end without any callback for its start.
        relay.onCollisionStay = _ => pressing++;
        relay.onCollisionExit = _ => left++;

        room.Hold(Key.D).Wait(0.6f).Release(Key.D);
        Assert.True(pressing > 0);
        // The hero has let go of the key but still stands at the wall, and that must not count as
        // leaving.
        Assert.Equal(0, left);
        room.Hold(Key.A).Wait(0.4f).Release(Key.A);
        Assert.True(left >= 1);
    }
}
