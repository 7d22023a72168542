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

    /// <summary>How far into its animation a piece starts, so that it is at rest, not all of them moving at once, when the room opens.</summary>
    public const float StartInto = 1;

    protected override void OnCreate()
    {
        SkipIntoCurrentState();
        interval = Chance.Range(range.min, range.max);
        if (isLoop)
            Invoke(PlayAnimation, interval);
        else
            InvokeRepeating(PlayAnimation, interval, interval);
    }

    private void SkipIntoCurrentState()
    {
        if (Playing() is not { } state)
            return;
        anim!.Play(state, 0, 0);
        if (anim.Layers[0].Current is { Clip.Length: > 0 } current)
            anim.Play(state, 0, StartInto / current.Clip.Length);
    }

    /// <summary>The state of the first layer: the current one, or, before the animator first ran, its default.</summary>
    private string? Playing() => anim?.CurrentState() ?? (anim?.Layers is [{ } first, ..] ? first.DefaultState : null);

    public void PlayAnimation()
    {
        if (Playing() is { } state)
            anim!.Play(state, 0, 0);
    }
}
