using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The floor's map: the HUD window centred on the hero's room, or, in complete mode, the whole floor shown while "Map" is held.</summary>
/// <remarks>Rooms are revealed from the floor's records each time the map is laid out (see HudMiniMap.Fill.cs); nothing of it is stored.</remarks>
public sealed partial class HudMiniMap : Component, IMapView, IHudMap
{
    /// <summary>What <see cref="lastMapGuid"/> starts as: no floor has it.</summary>
    public const string NoFloor = "";

    public bool isCompleteMap;

    /// <summary>Makes one cell (an object holding a <see cref="HudGuiMapRoomObject"/>); used in complete mode.</summary>
    public ObjectTemplate? roomTemplate;

    public SceneObject? panelBg;
    public SceneObject? panel;
    public UIRect? content;
    public GridLayout? gridLayout;
    public Rgba emptyColor = Rgba.Transparent;
    public Rgba nonCleanedColor = Rgba.White;
    public Rgba cleanedColor = Rgba.White;
    public Rgba nonCleanedExitColor = Rgba.White;
    public Rgba cleanedExitColor = Rgba.White;
    public Rgba nonCleanedBorderColor = Rgba.White;
    public Rgba cleanedBorderColor = Rgba.White;
    public HudGuiMapRoomObject[] childs = [];
    public Dictionary<Int2, HudGuiMapRoomObject> guiMapRooms = [];
    public bool IsOpenned;
    public int maxTileCountOnScreenY = 11;
    public string lastMapGuid = NoFloor;
    public List<Int2> shotPath = [];

    public bool IsOpen => IsOpenned;

    /// <summary>Refreshes the map for the scene just entered: hidden in the hub and the menus, laid out anywhere else.</summary>
    public void ChangeScene()
    {
        if (GameManager.IsHubScene || GameManager.IsMenuScene)
            HideMap();
        else
            MountMap();
    }

    public void ShowMap() => ChangeScene();

    public void HideMap()
    {
        IsOpenned = false;
        panelBg?.SetActive(false);
        panel?.SetActive(false);
    }

    /// <summary>Lays out and fills the cells for the current floor, then shows the map; with no floor laid out, hides it.</summary>
    /// <remarks>Shown without a floor, the cells would keep whatever they last drew, or their unfilled look.</remarks>
    public void MountMap()
    {
        if (MapManager.Instance?.currentMapData is not { } data)
        {
            HideMap();
            return;
        }
        if (content != null)
        {
            var (origin, columns) = isCompleteMap ? LayOutWholeFloor(data) : LayOutWindow();
            Fill(data, origin, columns);
        }
        panelBg?.SetActive(true);
        panel?.SetActive(true);
        IsOpenned = true;
    }

    /// <summary>Destroys every cell made for the last floor.</summary>
    public void Clean()
    {
        foreach (var cell in childs)
            cell.OrNull()?.Object.Destroy();
        childs = [];
        guiMapRooms.Clear();
    }

    private (Int2 Origin, int Columns) LayOutWholeFloor(MapData data)
    {
        var changed = lastMapGuid != data.guid;
        if (changed)
            Clean();
        var (min, max) = MiniMapGrid.Bounds(data.rooms);
        var columns = max.x - min.x + 1;
        var rows = max.y - min.y + 1;
        if (gridLayout != null)
        {
            gridLayout.Constraint = GridConstraint.FixedColumns;
            gridLayout.Count = columns;
        }
        if (changed)
            childs = MakeCells(columns * rows, columns);
        foreach (var cell in childs)
            cell.miniMap = this;
        var scale = MiniMapGrid.CompleteScale(max.y - min.y, maxTileCountOnScreenY);
        content!.Transform.LocalScale = new Vector2(scale, scale);
        lastMapGuid = data.guid;
        return (min, columns);
    }

    private (Int2 Origin, int Columns) LayOutWindow()
    {
        var made = content!.Object.Transform.Children
            .Select(t => t.Object.Get<HudGuiMapRoomObject>())
            .OfType<HudGuiMapRoomObject>()
            .ToList();
        var columns = Math.Max(1, gridLayout?.Count ?? 1);
        childs = MiniMapGrid.BottomRowsFirst(made, columns);
        foreach (var cell in childs)
            cell.miniMap = this;
        var rows = childs.Length / columns;
        return (MiniMapGrid.WindowOrigin(BaseSceneManager.currentRoom, columns, rows), columns);
    }

    private HudGuiMapRoomObject[] MakeCells(int count, int columns)
    {
        // The grid lays its children out top row first; the map counts rows upward, so the cells are made
        // top row first and then put in grid order.
        var made = new List<HudGuiMapRoomObject>(count);
        for (var k = 0; k < count; k++)
        {
            if (roomTemplate == null)
                break;
            var cell = Runtime.Build(() =>
            {
                var obj = roomTemplate();
                obj.Transform.SetParent(content!.Transform, keepWorldPosition: false);
                return obj.Get<HudGuiMapRoomObject>() ?? obj.Add(new HudGuiMapRoomObject());
            });
            cell.Object.SetActive(true);
            made.Add(cell);
        }
        return MiniMapGrid.BottomRowsFirst(made, columns);
    }
}
