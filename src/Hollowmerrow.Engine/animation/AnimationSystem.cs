/*
 * Holds the shared list of enabled animators and advances them once a frame. Animators enter and
 * leave the list themselves, through Track and Untrack, as they are enabled and disabled.
 */
namespace Hollowmerrow.Engine.Animation;

/// <summary>Advances every enabled animator once a frame, after the frame's routines (stage 5).</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private static readonly List<Animator> Active = [];

    public int Order => -100; // before layout and drawing

    internal static void Track(Animator a)
    {
        if (!Active.Contains(a))
            Active.Add(a);
    }

    internal static void Untrack(Animator a) => Active.Remove(a);

    public void LateFrame()
    {
        var count = Active.Count;
        // Animators added during the loop wait for the next frame; the second test stops the index
        // running past a list that shrank.
        for (var i = 0; i < count && i < Active.Count; i++)
        {
            var a = Active[i];
            if (!a.IsActiveAndEnabled)
                continue;
            try
            {
                a.Advance(a.UseRealTime ? Time.RealDelta : Time.FrameDelta);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"animator of '{a.Object.Name}'");
            }
        }
    }

    public void Reset() => Active.Clear();
}
