using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A far layer of scenery that follows the camera by a share of its motion, so distant things drift slower than near ones.</summary>
public sealed class Parallax : Component, ILateUpdate
{
    /// <summary>0 stays put like the near scenery; 1 moves with the camera like the sky.</summary>
    public float follow = 0.5f;

    /// <summary>Where the layer stands when the camera looks straight at it.</summary>
    public Vector2 home;

    public void LateUpdate() => Place();

    protected override void OnStart() => Place();

    private void Place()
    {
        if (Camera.Main is not { } camera)
            return;
        var at = camera.Transform.DrawPosition;
        Transform.Position = new Vector2(home.X + (at.X - home.X) * follow, home.Y);
    }
}
