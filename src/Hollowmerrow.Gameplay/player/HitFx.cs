using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The spark of a sword hit: one of three bursts, drawn at random each time it is shown.</summary>
public sealed class HitFx : Component
{
    public const int Kinds = 3;

    public Animator? anim;

    protected override void OnEnable()
    {
        anim ??= Object.Get<Animator>();
        anim?.Play("HitFx" + Chance.Looks.Range(1, Kinds + 1), 0);
    }
}
