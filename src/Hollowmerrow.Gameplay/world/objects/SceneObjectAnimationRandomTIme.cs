using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
namespace Hollowmerrow.Gameplay.World;

/// <summary>Replays a piece's animation after a random pause, so that a row of the same pieces never moves in step.</summary>
public sealed class SceneObjectAnimationRandomTIme : Component
{
    public Range range = new(1, 3);
    public float interval;
    public Animator? anim;
    public bool isLoop;

    protected override void OnCreate()
    {
        interval = Chance.Range(range.min, range.max);
        if (isLoop)
            Invoke(PlayAnimation, interval);
        else
            InvokeRepeating(PlayAnimation, interval, interval);
    }

    public void PlayAnimation()
    {
        if (anim?.CurrentState() is { } state)
            anim.Play(state, 0, 0);
    }
}
