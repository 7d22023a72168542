/*
 * Passes whenever the test project compiles and its runner starts.
 */
namespace Hollowmerrow.Tests;

public class SmokeTests
{
    [Fact]
    public void SolutionBuilds() => Assert.True(true);
}
