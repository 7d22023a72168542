using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A spat projectile as its targets see it: its kind and its power (an ice spit's power is the seconds it freezes).</summary>
public class Spit : Component
{
    public SpitType spitType;
    public float power;
}
