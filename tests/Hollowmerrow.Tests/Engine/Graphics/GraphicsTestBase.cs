using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine;

/// <summary>An engine with the graphics system, a 1280x720 screen and a camera at the origin.</summary>
public abstract class GraphicsTestBase : EngineTestBase
{
    protected GraphicsTestBase()
    {
        Runtime.AddSystem(System);
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        Camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 5 });
    }

    protected GraphicsSystem System { get; } = new();

    protected Camera Camera { get; }

    /// <summary>A picture of <paramref name="width"/> x <paramref name="height"/> where each pixel knows where it is.</summary>
    protected static Image Picture(int width, int height)
    {
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = new Rgba((byte)x, (byte)y, 0);
        }
        return image;
    }

    protected static SpriteRenderer Place(Sprite sprite, Vector2 at, Action<SpriteRenderer>? setUp = null)
    {
        var obj = new SceneObject(sprite.Name);
        obj.Transform.Position = at;
        var renderer = new SpriteRenderer { Sprite = sprite };
        setUp?.Invoke(renderer);
        return obj.Add(renderer);
    }

    public override void Dispose()
    {
        Runtime.RemoveSystem(System);
        base.Dispose();
    }
}
