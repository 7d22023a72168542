using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>Spins a decorative interface image clockwise, a fixed step per drawn frame.</summary>
public sealed class RotateImage : Component, IUpdate
{
    /// <summary>Degrees turned each frame; negative is clockwise on screen.</summary>
    public const float StepPerFrame = -0.5f;

    private bool started;

    public void Update()
    {
        if (!started)
        {
            started = true;
            return;
        }
        Transform.LocalRotation += StepPerFrame;
    }
}
