using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Press plates and the barred doors they work.</summary>
public static class SwitchTemplates
{
    /// <summary>How a plate answers its presses.</summary>
    public enum PlateMode
    {
        /// <summary>Held down while something stands on it.</summary>
        Hold,

        /// <summary>Each press flips it.</summary>
        Toggle,

        /// <summary>Pressed once for good.</summary>
        Once,
    }

    public static readonly Vector2 PlateArea = new(0.8f, 0.3f);
    public const float DoorWidth = 0.8f;

    /// <summary>A plate on the floor at <paramref name="at"/>, pressed by the hero and by blocks.</summary>
    public static ButtonObject Plate(GameArt art, Vector2 at, PlateMode mode = PlateMode.Hold)
    {
        var obj = new SceneObject("plate") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = PlateArea, Offset = new Vector2(0, PlateArea.Y / 2) });
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose("plate", "up"), SortingLayer = SortingLayers.Props });
        var button = obj.Add(new ButtonObject
        {
            layerMaskToPress = LayerMask.Layer(GameLayers.Player) | LayerMask.Layer(GameLayers.Objects) | LayerMask.Layer(GameLayers.Enemy),
            isToggle = mode == PlateMode.Toggle,
            singlePress = mode == PlateMode.Once,
        });
        var down = art.Pose("plate", "down");
        var up = art.Pose("plate", "up");
        button.onPress.Add(() =>
        {
            renderer.Sprite = down;
            AudioManager.Instance?.PlayGenericFx(ObjectSounds.PlatePress);
        });
        button.onRelease.Add(() => renderer.Sprite = up);
        return button;
    }

    /// <summary>A barred door <paramref name="height"/> cells tall standing on <paramref name="at"/>; it sinks while its plate is pressed.</summary>
    public static DoorObject Door(GameArt art, Vector2 at, int height, ButtonObject? button)
    {
        var obj = new SceneObject("door") { Layer = GameLayers.Ground };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Kinematic });
        var coll = obj.Add(new BoxCollider { Size = new Vector2(DoorWidth, height), Offset = new Vector2(0, height / 2f) });
        var renderer = obj.Add(new SpriteRenderer
        {
            Sprite = PropArt.Gate(art.Palette),
            DrawMode = SpriteDrawMode.Tiled,
            Size = new Vector2(1, height),
            SortingLayer = SortingLayers.Props - 2,
        });
        var door = obj.Add(new DoorObject { button = button, coll = coll, rend = renderer, maxSize = height });
        if (button != null)
        {
            button.onPress.Add(() => AudioManager.Instance?.PlayGenericFx(ObjectSounds.DoorGrind));
            button.onRelease.Add(() => AudioManager.Instance?.PlayGenericFx(ObjectSounds.DoorGrind));
        }
        return door;
    }
}
