using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Shows its object (or just its image) in one build only: in the phone build unless <see cref="hided"/>,
/// on a computer only when <see cref="hided"/>.</summary>
public sealed class MobileOnly : Component
{
    public bool hided;
    public UIImage? image;

    protected override void OnEnable()
    {
        var shown = InputManager.IsMobile ? !hided : hided;
        if (image != null)
            image.Enabled = shown;
        else if (!shown)
            Object.SetActive(false);
    }
}
