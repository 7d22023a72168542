using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>One press of Escape does one thing, even when the pause menu looks at the key before the input manager does.</summary>
public class EscapeKeyTests : MenuTestBase
{
    private static TestPauseMenu? pause;

    // Open before the input manager exists, the pause menu runs its frame first: its Escape closes it, and then the
    // input manager sees an Escape and a closed menu.
    public EscapeKeyTests()
        : base(() => (pause = TestPauseMenu.Build()).OpenScreen())
    {
        Inputs.pausePanel = pause;
    }

    [Fact]
    public void ThePressThatClosesThePauseMenuDoesNotOpenItAgainAndTheNextOpensIt()
    {
        Assert.True(pause!.IsOpen);

        Tap(Key.Escape);
        Assert.False(pause.IsOpen);
        Assert.True(GameTimeRuns);
        Assert.False(InMenuMode);

        Tap(Key.Escape);
        Assert.True(pause.IsOpen);
        Assert.False(GameTimeRuns);
    }
}
