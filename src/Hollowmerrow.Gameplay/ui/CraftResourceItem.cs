using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>One cost line of a craft or upgrade: the ore's icon and name, and banked/needed.</summary>
public sealed class CraftResourceItem : Component
{
    public UIText? resourceName;
    public UIText? resourceAmount;
    public UIImage? resourceIcon;

    public void Set(string name, string amount, Sprite? icon, Rgba color)
    {
        if (resourceName != null)
            resourceName.Text = name;
        if (resourceAmount != null)
        {
            resourceAmount.Text = amount;
            resourceAmount.Color = color;
        }
        if (resourceIcon != null)
            resourceIcon.Sprite = icon;
    }
}
