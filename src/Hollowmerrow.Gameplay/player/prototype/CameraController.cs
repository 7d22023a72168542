using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The early camera: every physics step it eases toward its target. Nothing in the game uses it any more.</summary>
public sealed class CameraController : Component, IFixedStep
{
    public static CameraController? _camera;

    public Transform? target;
    public Vector2 refVelocity;
    public float smoothVal = 0.3f;

    protected override void OnCreate() => _camera = this;

    public void FixedStep()
    {
        if (target == null)
            return;
        Transform.Position = SmoothDamp.Toward(Transform.Position, target.Position, ref refVelocity, smoothVal, float.PositiveInfinity, Time.Delta);
    }
}
