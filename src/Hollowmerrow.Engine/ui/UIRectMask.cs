namespace Hollowmerrow.Engine.UI;

/// <summary>Limits the drawing and the pointer hits of everything below to this element's rectangle.</summary>
public sealed class UIRectMask : Component
{
    public UIRect Rect => Get<UIRect>() ?? Object.Add(new UIRect());
}
