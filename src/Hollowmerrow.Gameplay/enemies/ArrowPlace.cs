using System.Numerics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Where the line from the view's centre to an off-screen enemy crosses the view's edge, moved a little inside.</summary>
public static class ArrowPlace
{
    /// <summary>The arrow's place for an enemy at <paramref name="enemy"/>; <paramref name="degrees"/> turns an arrow drawn pointing up toward it.</summary>
    public static Vector2 OnEdge(Vector2 cam, Vector2 enemy, Vector2 half, float inset, out float degrees)
    {
        var d = Vector2.Normalize(enemy - cam);
        degrees = (MathF.Atan2(d.Y, d.X) * 180 / MathF.PI) - 90;
        var s = new Vector2(enemy.X < cam.X ? -1 : 1, enemy.Y < cam.Y ? -1 : 1);
        var k = Vector2.Normalize(new Vector2(half.X * s.X, half.Y * s.Y));
        if ((d.X < k.X && k.X < 0) || (d.X > k.X && k.X > 0))
        {
            var x = cam.X + (MathF.Sign(k.X) * (half.X - inset));
            var y = cam.Y + (MathF.Abs(cam.Y - enemy.Y) * s.Y * (half.X - inset) / MathF.Abs(enemy.X - cam.X));
            return new Vector2(x, y);
        }
        var top = cam.Y + (MathF.Sign(k.Y) * (half.Y - inset));
        var across = cam.X + (MathF.Abs(cam.X - enemy.X) * s.X * (half.Y - inset) / MathF.Abs(enemy.Y - cam.Y));
        return new Vector2(across, top);
    }
}
