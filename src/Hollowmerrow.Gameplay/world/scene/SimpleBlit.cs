using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>On the camera: while enabled and given a wipe, the camera's picture is drawn through it.</summary>
public sealed class SimpleBlit : Component
{
    public Wipe? TransitionMaterial;

    private Camera? camera;

    protected override void OnCreate() => camera = Get<Camera>();

    protected override void OnEnable()
    {
        if (camera != null)
            camera.Wipe = TransitionMaterial;
    }

    protected override void OnDisable()
    {
        if (camera != null && camera.Wipe == TransitionMaterial)
            camera.Wipe = null;
    }
}
