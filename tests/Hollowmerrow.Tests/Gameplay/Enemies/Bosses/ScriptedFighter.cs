using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>A player reduced to his habits: while the boss attacks he waits where the attack cannot reach; when it
/// leaves an opening he stands at its side, jumping for it if it hangs low in the air, and swings as fast as the
/// sword allows. Nothing hurts him, so the fight lasts as long as its openings need.</summary>
public sealed class ScriptedFighter(Vector2 safePost)
{
    /// <summary>The highest the hero's feet rise in a jump: a body whose underside hangs above that plus the sword's
    /// height is out of reach.</summary>
    public const float JumpHeight = 1.5f;

    /// <summary>How far from the body's side the hero stands, so that the sword's box lies over it.</summary>
    public const float SwingGap = 0.55f;

    /// <summary>Bodies rest this far above the ground.</summary>
    public const float StandingGap = 0.02f;

    /// <summary>How high the sword reaches over the hero's feet.</summary>
    public const float SwordTop = 1.4f;

    /// <summary>Seconds spent in openings, at the boss's side.</summary>
    public float SecondsInOpenings { get; private set; }

    private bool attackHeld;

    /// <summary>Where the hero stands to strike <paramref name="boss"/>: on the ground at its side nearer the middle of
    /// the hall, or in the air over it at a jump's height; none when its underside is out of reach or rock stands there.</summary>
    public static Vector2? Beside(BaseBoss boss)
    {
        var body = boss.Object.Get<Collider>()!.GetBounds();
        var x = body.Center.X > BossArena.RoomCentre.X ? body.Min.X - SwingGap : body.Max.X + SwingGap;
        var from = new Vector2(x, body.Center.Y);
        if (!Physics.Raycast(from, -Vector2.UnitY, BossArena.Height, LayerMask.Layer(GameLayers.Ground), out var ground, triggers: false)
            || ground.Distance == 0)
            return null;
        var feet = Math.Clamp(body.Min.Y, ground.Point.Y, ground.Point.Y + JumpHeight);
        if (body.Min.Y > feet + SwordTop)
            return null;
        return new Vector2(x, feet + StandingGap);
    }

    /// <summary>One frame of play: <paramref name="opening"/> is where to strike from, or none to keep to the safe post.</summary>
    public void Frame(BaseBoss boss, Vector2? opening, float frameTime)
    {
        var hero = BaseCharacter.Instance!;
        // Nothing hurts him, nor knocks him back or stops his swing: how he dodges is the player's art, not measured here.
        hero.invulnerable = true;
        hero.Transform.Position = opening ?? safePost;
        // Held in place: no fall builds up between the frames he is put there.
        hero.Object.Get<Body>()!.Velocity = Vector2.Zero;
        if (opening != null)
        {
            SecondsInOpenings += frameTime;
            if (MathF.Sign(boss.Transform.Position.X - hero.Transform.Position.X) != hero.lookingDirection)
                hero.Flip();
            // A press every other frame: the sword's own rate decides how many become swings.
            attackHeld = !attackHeld;
            DeviceEvents.Add(attackHeld ? DeviceEvent.KeyDown(Key.J) : DeviceEvent.KeyUp(Key.J));
        }
        else if (attackHeld)
        {
            attackHeld = false;
            DeviceEvents.Add(DeviceEvent.KeyUp(Key.J));
        }
        Runtime.RunFrame(frameTime);
    }
}
