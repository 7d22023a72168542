using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Content.Templates;

/// <summary>A still animation state that keeps applying its look, whatever time it is entered at.</summary>
public static class HeldPose
{
    public const float Length = 1;

    public static AnimationClip Clip(string name, Action apply, bool loop = true) =>
        new AnimationClip(name, Length, loop).Curve([new(0, 0f), new(Length, 0f)], (float _) => apply());
}
