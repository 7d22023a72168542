using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The spot's press-a-button prompt.</summary>
public abstract partial class InteractArea
{
    public PanelInfo? panelInfo;
}
