/*
 * Checks the turning gear: the first of five frames does not turn it, so four steps of -0.5
 * degrees give -2, clockwise being negative.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

public class HudSpinnerTests : EngineTestBase
{
    [Fact]
    public void ASpinnerTurnsClockwiseAHalfDegreeEachFrameAfterItsFirst()
    {
        var spinner = Runtime.Build(() => new SceneObject("gear").Add(new RotateImage()));
        for (var i = 0; i < 5; i++)
            Frame();
        Assert.Equal(-2f, spinner.Transform.LocalRotation, 3);
    }
}
