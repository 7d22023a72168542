/*
 * Drifts the object sideways by vel times dir, scaled by frame time, and moves it to the opposite
 * bound once it passes one. The bounds are measured once, on the first Update, around the main
 * camera, so later camera movement does not shift them.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A background piece that drifts sideways and wraps around just beyond the edges of the view.</summary>
public sealed class LoopMoveObject : Component, IUpdate
{
    public int dir = 1;
    public float vel = 3;
    public float offset = 1;
    public float leftX;
    public float rightX;

    private bool measured;

    public void Update()
    {
        if (!measured)
        {
            measured = true;
            Measure();
        }
        var p = Transform.Position;
        var x = p.X + Time.FrameDelta * vel * dir;
        if (x > rightX)
            x = leftX;
        else if (x < leftX)
            x = rightX;
        Transform.Position = p with { X = x };
    }

    private void Measure()
    {
        var camera = Camera.Main;
        var c = camera?.Transform.Position.X ?? Transform.Position.X;
        var size = camera?.OrthographicSize ?? Camera.DefaultOrthographicSize;
        var screen = GraphicsSystem.ScreenSize;
        // Half the view's width is the size times the aspect ratio, halved: size 10 at 16:9 gives
        // about 8.9.
        var halfWidth = size * screen.Width / screen.Height * 0.5f;
        leftX = c - offset - halfWidth;
        rightX = c + offset + halfWidth;
    }
}
