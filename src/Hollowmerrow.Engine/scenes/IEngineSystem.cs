namespace Hollowmerrow.Engine;

/// <summary>An engine service that takes part in the frame: input, physics, animation, layout, drawing, sound.</summary>
/// <remarks>Every method has an empty default; a system implements the stages it takes part in.</remarks>
public interface IEngineSystem
{
    /// <summary>Systems run in ascending order within each stage.</summary>
    int Order => 0;

    /// <summary>Stage 1: device events become action states; action callbacks fire.</summary>
    void BeginFrame()
    {
    }

    /// <summary>Stage 3, before the step callbacks of components.</summary>
    void BeforeStep()
    {
    }

    /// <summary>Stage 3, after the step callbacks: the world step and its contact callbacks.</summary>
    void Simulate()
    {
    }

    /// <summary>Stage 3, once all of the frame's steps are done.</summary>
    void AfterSteps()
    {
    }

    /// <summary>Stage 5: animators, layout and the picture.</summary>
    void LateFrame()
    {
    }

    /// <summary>Stage 6: after destroyed objects went and before a requested scene loads.</summary>
    void EndFrame()
    {
    }

    /// <summary>A scene has been unloaded and the next one is about to be built.</summary>
    void SceneUnloaded()
    {
    }

    /// <summary>The whole engine is being reset for a fresh game.</summary>
    void Reset()
    {
    }
}
