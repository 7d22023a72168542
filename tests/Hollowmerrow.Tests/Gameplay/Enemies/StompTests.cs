/*
 * Checks the rows of rocks a stomper raises by sampling its rock pool every frame and collecting
 * the distinct x positions of the active ones. The first test lets the stomper attack on its own
 * and looks at both rows, their spacing and the harm to the hero. The second starts the stomp
 * coroutine directly, so that the number of rocks can be compared with the room left before the
 * wall.
 */
using System.Numerics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The stomper: it closes in, stomps, and rocks run along the floor both ways and hurt the hero.</summary>
public class StompTests
{
    [Fact]
    public void AStompSendsRocksBothWaysHalfAUnitApartUpToTheWallAndTheyHurt()
    {
        using var room = new HeroRoom(new Vector2(10.3f, 1.02f));
        var stomp = Foes.Stomp(new Vector2(12.5f, 1.02f), s => s.FlipInInspector());
        room.Land();
        var health = HeroRoom.Game.CurrentHealth;
        var raised = new List<float>();
        var stompedAt = float.NaN;
        for (var t = 0f; t < 3f; t += HeroRoom.FrameTime)
        {
            room.Frame();
            foreach (var rock in stomp.rockPoll.Where(r => r.ActiveSelf))
            {
                // A rock stays up for several frames; rounding gives it one stable value, so that
                // Contains adds it only once.
                var x = MathF.Round(rock.Transform.Position.X, 2);
                if (!raised.Contains(x))
                    raised.Add(x);
                // The position is taken with the first rock, since the stomper may move afterwards
                // and this point divides left from right.
                if (float.IsNaN(stompedAt))
                    stompedAt = stomp.Transform.Position.X;
            }
        }
        var left = raised.Where(x => x < stompedAt).ToList();
        var right = raised.Where(x => x > stompedAt).ToList();
        Assert.True(left.Count >= 3 && right.Count >= 3, string.Join(",", raised));
        // The list keeps the order of appearance, so this also proves that the row runs outwards:
        // on the left each rock stands 0.5 lower in x than the one before.
        Assert.All(left.Zip(left.Skip(1)), p => Assert.Equal(0.5f, p.First - p.Second, 2));
        Assert.All(right.Zip(right.Skip(1)), p => Assert.Equal(0.5f, p.Second - p.First, 2));
        // Both rows begin equally far from the body, so the first rocks are twice the point's
        // offset apart: an offset of 0.5 would put them 1 apart.
        Assert.Equal(2 * stomp.rockPointLeft!.LocalPosition.X, right[0] - left[0], 1);
        Assert.True(HeroRoom.Game.CurrentHealth < health, "a rock caught the hero");
    }

    [Theory]
    [InlineData(12.25f, 4)] // 2.25 units to the wall: 4.5 rocks round to 4
    [InlineData(11.75f, 5)] // 2.75 units: 6, held to the row's limit of 5
    public void ARowHoldsAsManyRocksAsFitBeforeTheWallUpToItsLimit(float x, int rocks)
    {
        using var room = new HeroRoom(new Vector2(1.5f, 1.02f));
        // With its speed at zero the stomper stays at x, which fixes the first rock at x + 0.5.
        var stomp = Foes.Stomp(new Vector2(x, 1.02f), s =>
        {
            s.minDistance = 0;
            s.startMoving = false;
            s.vel = 0;
            s.rockPointLeft!.LocalPosition = new Vector2(0.5f, 0);
        });
        room.Frame();
        stomp.StartRoutine(stomp.ShootCour(1));
        var raised = new HashSet<float>();
        for (var t = 0f; t < 3.5f; t += HeroRoom.FrameTime)
        {
            room.Frame();
            foreach (var rock in stomp.rockPoll.Where(r => r.ActiveSelf))
                raised.Add(MathF.Round(rock.Transform.Position.X, 2));
        }
        // For x = 12.25 the rocks stand at 12.75, 13.25, 13.75 and 14.25, short of the wall's face
        // at 15.
        Assert.Equal(rocks, raised.Count);
        Assert.Equal(x + 0.5f, raised.Min(), 2);
    }
}
