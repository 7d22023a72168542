using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>One cell of the plain <see cref="MiniMap"/>, in colours of its own.</summary>
public sealed class GuiMapRoomObject : Component
{
    public UIImage? bg;
    public SceneObject? playerIcon;
    public SceneObject? entranceIcon;
    public SceneObject? stairIcon;

    /// <summary>The exit marks, indexed by <see cref="Side"/> (UP, DOWN, LEFT, RIGHT).</summary>
    public UIImage?[] sides = new UIImage?[4];

    public Room? room;
    public Rgba nonCleanedColor = Rgba.White;
    public Rgba cleanedColor = Rgba.White;
    public Rgba nonCleanedExitColor = Rgba.White;
    public Rgba cleanedExitColor = Rgba.White;

    /// <summary>Draws the room; the entrance room counts as cleared from the moment it is drawn.</summary>
    public void Set(Room shown)
    {
        room = shown;
        stairIcon?.SetActive(shown.mapType == Room.MapType.Stair);
        var entrance = shown.mapType == Room.MapType.Entrance;
        entranceIcon?.SetActive(entrance);
        if (entrance)
            shown.cleaned = true;
        playerIcon?.SetActive(shown == HudMiniMap.PlayedRoom);
        foreach (var side in sides)
        {
            if (side != null)
                side.Color = Rgba.Transparent;
        }
        var exitColor = shown.cleaned ? cleanedExitColor : nonCleanedExitColor;
        foreach (var exit in shown.exits)
        {
            if ((int)exit.side < sides.Length && sides[(int)exit.side] is { } mark)
                mark.Color = exitColor;
        }
        if (bg != null)
            bg.Color = shown.cleaned ? cleanedColor : nonCleanedColor;
    }
}
