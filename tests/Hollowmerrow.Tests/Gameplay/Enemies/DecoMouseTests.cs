/*
 * Puts a mouse 0.8 units from the hero and checks that it turns round and runs, then that a second
 * fright has to wait. Both walking directions are tried, and time is advanced through the room.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies;

/// <summary>The cave mouse bolts from the hero, turning its back on the way it was going, and not more than once every few seconds.</summary>
public class DecoMouseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ItBoltsTheOtherWayAtMostOnceEveryFourSeconds(int walking)
    {
        using var room = new HeroRoom(new Vector2(8.5f, 1.02f));
        DecoMouse mouse = null!;
        Runtime.Build(() =>
        {
            mouse = MouseTemplate.Spawn(GameArt.Current!, new Vector2(9.3f, 1.02f));
            mouse.randomRate = 0;
            // The mouse spawns facing right, so only the leftward row needs turning.
            if (walking < 0)
                mouse.Flip();
        });
        room.Until(() => mouse.running, limit: 1);
        Assert.Equal(-walking, mouse.dir);
        Assert.Equal(mouse.velRun * mouse.dir, mouse._rigid!.Velocity.X, 1);
        // Back at the distance that scared it the first time, so only the waiting time can hold it
        // still.
        mouse.Transform.Position = room.Position + new Vector2(0.8f, 0);
        mouse.Flip();
        room.Wait(2);
        Assert.False(mouse.running, "no second fright within four seconds");
        // Together with the 2 seconds before, this makes 4.2, just past the limit of four.
        room.Wait(2.2f);
        mouse.Transform.Position = room.Position + new Vector2(0.8f, 0);
        room.Until(() => mouse.running, limit: 1);
    }
}
