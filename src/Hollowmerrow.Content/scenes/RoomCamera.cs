using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles.Painting;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The camera over a room of the floors' size (16 by 14 cells), showing the whole of it, and the plain cave light.</summary>
public static class RoomCamera
{
    public static readonly Vector2 RoomCentre = new(8, 7);

    /// <summary>Half the height the whole-room view shows: the room with its walls, so every exit and its gate is in sight.</summary>
    public const float WholeRoomSize = 7.6f;

    /// <summary>The camera over the room's middle; what it sees past the rock is the style's darkest wall.</summary>
    public static Camera Build(RockStyle style)
    {
        GraphicsSystem.Ambient = GraphicsSystem.DefaultAmbient;
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = WholeRoomSize, BackgroundColor = style.Wall[0] });
        camera.Transform.Position = RoomCentre;
        return camera;
    }
}
