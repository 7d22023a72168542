using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests;

/// <summary>A fresh engine for each test, with logged errors collected so a test can expect or forbid them.</summary>
public abstract class EngineTestBase : IDisposable
{
    private readonly LoggedErrors logged;

    protected EngineTestBase()
    {
        Runtime.RemoveAllSystems();
        Runtime.Reset();
        // The screen size outlives a reset, as the window does: a test that sets its own must not pass it on.
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        logged = new LoggedErrors();
    }

    protected List<string> Errors => logged.Messages;

    /// <summary>Runs frames of <paramref name="frameSeconds"/> for <paramref name="seconds"/> of real time.</summary>
    protected static void Run(float seconds, float frameSeconds = 1f / 60)
    {
        var frames = (int)MathF.Round(seconds / frameSeconds);
        for (var i = 0; i < frames; i++)
            Runtime.RunFrame(frameSeconds);
    }

    protected static void Frame(float frameSeconds = 1f / 60) => Runtime.RunFrame(frameSeconds);

    public virtual void Dispose()
    {
        logged.Dispose();
        Runtime.Reset();
        GC.SuppressFinalize(this);
    }
}
