/*
 * Brings the hero into a wall slide on his right, jumps off and writes 40 frames of his state to a
 * text file. It asserts nothing about the movement; the log is its result, to be read by hand.
 */
using System.Numerics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Player;
namespace Hollowmerrow.Tests.Gameplay.Player;
public class ZDebug
{
    [Fact]
    public void Dump()
    {
        using var room = new HeroRoom(new Vector2(13.5f, 1.02f));
        var log = new System.Text.StringBuilder();
        room.Land().Hold(Key.Right).Hold(Key.Space).Until(() => room.Hero._tovikState == TovikState.WallSliding).Release(Key.Space).Wait(0.3f);
        // The timers hold points in game time, so subtracting the current time shows the seconds
        // left, negative once they have run out.
        log.AppendLine($"slide {room.Position} {room.Velocity} w={room.Hero.wallSlideTimer - Hollowmerrow.Engine.Time.Now}");
        room.Release(Key.Right).Tap(Key.Space);
        for (var i = 0; i < 40; i++)
        {
            room.Frame();
            log.AppendLine($"{room.Position} {room.Velocity} g={room.Hero.grounded} s={room.Hero._tovikState} d={room.Hero.doubleJumped} p={room.Hero.pressingJumpBt} t={room.Hero.jumpTimer - Hollowmerrow.Engine.Time.Now}");
        }
        File.WriteAllText("/tmp/herodbg.txt", log.ToString());
    }
}
