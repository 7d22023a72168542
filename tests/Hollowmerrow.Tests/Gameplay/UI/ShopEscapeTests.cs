using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>The Escape that closes a shop is spent: it does not open the pause menu as well.</summary>
public class ShopEscapeTests : MenuTestBase
{
    private static TestShop? shop;

    // The shop opened before the input manager runs its frame first, closing before the input manager looks for it.
    public ShopEscapeTests()
        : base(() => shop = new SceneObject("shop").Add(new TestShop()))
    {
        Inputs.pausePanel = TestPauseMenu.Build();
    }

    [Fact]
    public void TheEscapeThatClosesAShopDoesNotAlsoOpenThePauseMenu()
    {
        var pause = (TestPauseMenu)Inputs.pausePanel!;
        Tap(Key.Escape);
        Assert.False(shop!.Object.ActiveSelf);
        Assert.False(pause.IsOpen);
        Assert.True(GameTimeRuns);

        Tap(Key.Escape);
        Assert.True(pause.IsOpen);
    }
}
