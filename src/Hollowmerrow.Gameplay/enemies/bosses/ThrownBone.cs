using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The goblin king's bone: thrown from his hand, it spins out low along his facing and comes back to the hand
/// that threw it, then goes out of sight until the next throw.</summary>
/// <remarks>It hurts through the enemy body on the same object; it moves a kinematic body so that its touch is tracked.</remarks>
public sealed class ThrownBone : Component, IFixedStep
{
    /// <summary>The thrower's hand: where the flight starts and ends.</summary>
    public Transform? hand;

    /// <summary>The thrower: its x scale gives the way out.</summary>
    public Transform? thrower;

    /// <summary>Units the bone flies out before it turns.</summary>
    public float reach = 6;

    /// <summary>Seconds out and back.</summary>
    public float flightTime = 1.6f;

    /// <summary>How far the flight sinks at its far end, in units: a low throw the hero must jump.</summary>
    public float dip = 0.9f;

    /// <summary>Degrees a second.</summary>
    public float spin = -900;

    public Body? body;

    /// <summary>The picture that spins; the body itself keeps still so that physics moves it smoothly.</summary>
    public Transform? look;

    private Vector2 start;
    private float direction = 1;
    private float elapsed;

    public bool Flying { get; private set; }

    protected override void OnEnable()
    {
        start = hand?.Position ?? Transform.Position;
        direction = thrower != null && thrower.LossyScale.X < 0 ? -1 : 1;
        elapsed = 0;
        Flying = true;
        Transform.Position = start;
    }

    protected override void OnDisable() => Flying = false;

    public void FixedStep()
    {
        if (!Flying)
            return;
        elapsed += Time.Delta;
        var t = Math.Clamp(elapsed / flightTime, 0, 1);
        var back = hand?.Position ?? start;
        var along = MathF.Sin(MathF.PI * t);
        var target = Vector2.Lerp(start, back, t) + new Vector2(direction * reach * along, -dip * along);
        if (body != null)
            body.MovePosition(target);
        else
            Transform.Position = target;
        if (look != null)
            look.LocalRotation += spin * direction * Time.Delta;
        if (t >= 1)
            Object.SetActive(false);
    }
}
