using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>One cell of a <see cref="HudMiniMap"/>: a room's square, its exits, its border and its icons, in the map's colours.</summary>
public sealed class HudGuiMapRoomObject : Component
{
    public UIImage? bg;
    public UIImage? border;
    public HudMiniMap? miniMap;
    public SceneObject? playerIcon;
    public SceneObject? entranceIcon;
    public SceneObject? bossIcon;
    public SceneObject? mineCarIcon;

    /// <summary>The exit marks, indexed by <see cref="Side"/> (UP, DOWN, LEFT, RIGHT).</summary>
    public UIImage?[] sides = new UIImage?[4];

    /// <summary>The room drawn last; null for an empty cell.</summary>
    public Room? room;

    /// <summary>Draws the cell for <paramref name="shown"/> (null for an empty cell) with the exits given.</summary>
    /// <param name="isPathForBoss">The room lies on the compass path to the boss stair.</param>
    public void Set(Room? shown, Side[] exits, bool isPathForBoss)
    {
        room = shown;
        var map = miniMap;
        playerIcon?.SetActive(false);
        entranceIcon?.SetActive(false);
        bossIcon?.SetActive(false);
        mineCarIcon?.SetActive(false);
        Paint(bg, map?.emptyColor ?? Rgba.Transparent);
        foreach (var side in sides)
            Paint(side, Rgba.Transparent);
        Paint(border, map?.nonCleanedBorderColor ?? Rgba.White);
        border?.Object.SetActive(map is not { isCompleteMap: true } || shown != null);
        if (shown == null || map == null)
            return;

        var bossStair = ShowTypeIcon(shown, isPathForBoss);
        var played = shown == HudMiniMap.PlayedRoom;
        if (played)
        {
            playerIcon?.SetActive(true);
            foreach (var exit in shown.exits)
                PaintSide(exit.side, map.cleanedExitColor);
        }
        else
        {
            foreach (var side in exits)
                PaintSide(side, shown.cleaned ? map.cleanedExitColor : map.nonCleanedExitColor);
        }
        if (shown.cleaned || played || bossStair)
        {
            Paint(border, map.cleanedBorderColor);
            Paint(bg, map.cleanedColor);
            mineCarIcon?.SetActive(shown.mineCarInserted && shown.mineCarPosition != Int2.Zero && !shown.mineCarConsumed);
        }
        else
        {
            Paint(border, map.nonCleanedBorderColor);
            Paint(bg, map.nonCleanedColor);
        }
    }

    /// <summary>Shows the entrance or boss-stair icon the room's type calls for; true when it counts as the boss stair.</summary>
    private bool ShowTypeIcon(Room shown, bool isPathForBoss)
    {
        if (shown.mapType != Room.MapType.Stair)
        {
            entranceIcon?.SetActive(shown.mapType == Room.MapType.Entrance && shown.cleaned);
            return false;
        }
        if (!shown.cleaned && !isPathForBoss)
        {
            var beaten = HudMiniMap.FloorBossBeaten;
            bossIcon?.SetActive(beaten);
            return beaten;
        }
        var floorId = MapManager.Instance?.currentMap?.id ?? 0;
        if (floorId < shown.stairID)
        {
            bossIcon?.SetActive(true);
            return true;
        }
        entranceIcon?.SetActive(!GameManager.IsTutorial);
        return false;
    }

    private void PaintSide(Side side, Rgba color)
    {
        if ((int)side < sides.Length)
            Paint(sides[(int)side], color);
    }

    private static void Paint(UIImage? image, Rgba color)
    {
        if (image != null)
            image.Color = color;
    }
}
