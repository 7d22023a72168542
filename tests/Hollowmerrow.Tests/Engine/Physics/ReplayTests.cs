/*
 * Plays the same busy room twice in one process and demands identical positions and rotations,
 * down to the last bit. PlayRoom seeds the random source, builds the room, drives it by step
 * number alone and returns the final state as raw integers; the test resets the runtime between
 * the two runs.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class ReplayTests : PhysicsTestBase
{
    /// <summary>A room of tumbling crates, a pushed hero and a moving platform, played for a while.</summary>
    private static List<int> PlayRoom()
    {
        // Seeding has to come before the crates draw their places, or the second run would start
        // from a different room.
        Chance.Seed(7);
        Rock(-12, -3, 12, 0);
        Rock(-12, 0, -11, 10);
        Rock(11, 0, 12, 10);
        var platform = Box(new Vector2(0, 3), new Vector2(3, 0.5f), BodyKind.Kinematic, layer: Ground);
        var bodies = new List<Body>();
        for (var i = 0; i < 15; i++)
        {
            var b = Box(new Vector2(Chance.Game.Range(-9f, 9f), Chance.Game.Range(2f, 9f)), new Vector2(0.6f, 0.6f));
            // Box freezes rotation by default; the crates must be free to tumble.
            b.Constraints = FreezeAxes.None;
            bodies.Add(b);
        }
        var hero = Box(new Vector2(-8, 0.5f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        for (var step = 0; step < 1500; step++)
        {
            hero.Velocity = new Vector2(MathF.Sin(step * 0.01f) * 5, step % 90 == 0 ? 6 : hero.Velocity.Y);
            platform.Velocity = new Vector2(MathF.Cos(step * 0.02f) * 2, 0);
            Frame(Time.StepLength);
        }
        var bits = new List<int>();
        foreach (var b in bodies.Append(hero).Append(platform))
        {
            // Raw bits leave no tolerance: even 0 and -0, equal as floats, would differ here.
            bits.Add(BitConverter.SingleToInt32Bits(b.Position.X));
            bits.Add(BitConverter.SingleToInt32Bits(b.Position.Y));
            bits.Add(BitConverter.SingleToInt32Bits(b.Rotation));
        }
        return bits;
    }

    [Fact]
    public void The_same_inputs_play_the_same_room_bit_for_bit()
    {
        var first = PlayRoom();
        // PlayRoom leaves its objects standing, so the second room needs a cleared runtime.
        Runtime.Reset();
        var second = PlayRoom();

        Assert.Equal(first, second);
        Assert.Empty(Errors);
        // Printed so that runs in separate processes can be compared too.
        TestContext.Current.TestOutputHelper?.WriteLine($"room fingerprint {first.Aggregate(17L, (h, b) => (h * 31) + b):X}");
    }
}
