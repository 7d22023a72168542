using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The goblin king's rows of ground flames and the probes that turn him at walls and ledges.</summary>
public sealed partial class BossDung1
{
    /// <summary>Farthest a flame row looks for the wall it runs to.</summary>
    public const float FlameRowReach = 200;

    /// <summary>Height above the start point from which the row looks for its wall.</summary>
    public const float FlameRowRayLift = 0.5f;

    /// <summary>A row of flames from the king's foot to the wall in <paramref name="direction"/> (+1 right, -1 left).</summary>
    public IEnumerator ShootCour(int direction)
    {
        var againstFacing = (dir > 0 && direction < 0) || (dir <= 0 && direction > 0);
        var start = (againstFacing ? fireBallPointRight : fireBallPointLeft)?.Position ?? Transform.Position;
        if (!Physics.Raycast(start + new Vector2(0, FlameRowRayLift), new Vector2(direction, 0), FlameRowReach, whatIsWall, out var hit, triggers: false))
        {
            Log.Error("Não collidiu!");
            yield break;
        }
        var steps = (int)MathF.Round(MathF.Abs(start.X - hit.Point.X) / fireballDistanceInterval, MidpointRounding.ToEven);
        for (var i = 0; i < steps; i++)
        {
            Shoot(new Vector2(start.X + (fireballDistanceInterval * i * direction), start.Y));
            yield return Wait.Seconds(fireballInterval);
        }
    }

    /// <summary>Restarts the next pooled flame at <paramref name="position"/>.</summary>
    public void Shoot(Vector2 position)
    {
        if (fireballPoll.Length == 0)
            return;
        var flame = fireballPoll[fireballIndex];
        flame.SetActive(false);
        flame.Transform.Position = position;
        flame.SetActive(true);
        fireballIndex = (fireballIndex + 1) % fireballPoll.Length;
    }

    public override IEnumerator WallCheck()
    {
        isGrounded = groundChecker != null && Touches(groundChecker.Position, whatIsGround);
        if (!isGrounded)
            Flip();
        while (alive)
        {
            if (wallChecker != null && Touches(wallChecker.Position, whatIsWall))
            {
                Flip();
                flipped = true;
            }
            else if (groundChecker != null && Touches(groundChecker.Position, whatIsGround))
            {
                isGrounded = true;
            }
            else
            {
                isGrounded = false;
                if (Touches(Transform.Position, whatIsGround) && state != BossState.Jumping)
                {
                    Flip();
                    flipped = true;
                }
            }
            yield return Wait.Step;
        }
    }
}
