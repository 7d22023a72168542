using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>A bright overlay that flares and fades each time it is switched on: a purchase's flash over its row.</summary>
public static class ShopFlash
{
    public const float Seconds = 0.35f;
    public const byte Peak = 170;

    public static SceneObject Over(Transform row, Rgba colour)
    {
        var rect = new SceneObject("flash", row).Add(new UIRect());
        rect.Stretch();
        var image = rect.Object.Add(new UIImage { Color = colour.WithAlpha(0), RaycastTarget = false });
        var clip = new AnimationClip("flash", Seconds, loop: false)
            .Curve([new(0, (float)Peak), new(Seconds, 0f)], a => image.Color = colour.WithAlpha((byte)Math.Clamp(a, 0, 255)));
        rect.Object.Add(new Animator { UseRealTime = true }).AddLayer("Base").AddState("Flash", clip);
        rect.Object.SetActive(false);
        return rect.Object;
    }
}
