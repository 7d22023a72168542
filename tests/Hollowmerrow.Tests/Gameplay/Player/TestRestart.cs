/*
 * Lets tests see which ending was asked for: a call raises its own counter and restarts nothing.
 */
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>Counts how a run was ended.</summary>
public sealed class TestRestart : IRunRestart
{
    public int Restarts { get; private set; }

    public int Tutorials { get; private set; }

    public void RestartGame() => Restarts++;

    public void OpenTutorial() => Tutorials++;
}
