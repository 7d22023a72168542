using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>A shop window that closes on Escape, as the village's shops do.</summary>
internal sealed class TestShop : Component, IShopScreen, IUpdate
{
    public void Update()
    {
        if (EscapeKey.Take())
            Object.SetActive(false);
    }
}
