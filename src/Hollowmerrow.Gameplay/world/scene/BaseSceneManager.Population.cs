using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Builds the current dungeon room from its record: the cave, the hero at the way in, the objects and the enemies.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>While a room is built its layers are rebuilt once, at the end, rather than after every painting step.</summary>
    private bool building;

    /// <summary>Builds the room at <see cref="currentRoom"/> of the current floor; nothing when there is none.</summary>
    public void OpenMap()
    {
        tilemap?.ClearAllTiles();
        debug?.ClearAllTiles();
        decoration?.ClearAllTiles();
        room = Maps?.GetRoom(GameManager.CurrentMap, currentRoom);
        if (room == null)
            return;
        currentRoom = room.position;
        room.ClearCellLists();
        var floor = Floor;
        SetTileSets(floor);
        BeginRoomPictures();
        building = true;
        try
        {
            BuildByType(room, floor);
        }
        finally
        {
            building = false;
        }
        RebuildLayers();
        BaseCharacter.Instance?.Object.SetActive(true);
        if (Maps != null)
            Maps.isOtherDungeon = false;
    }

    private void BuildByType(Room r, Map? floor)
    {
        switch (r.mapType)
        {
            case Room.MapType.Stair:
                LoadHandMade(floor?.stairRoom);
                CreateExits();
                CheckTiles();
                PlaceHandMadeObjects(floor?.stairRoomObjects);
                PlaceStair(r, floor);
                SpawnPlayer();
                UnlockScene(false);
                PlaceStairRoomCart(r, floor);
                break;
            case Room.MapType.Basic:
                PrintCaveTiles();
                PrintPlatforms();
                SpawnFireTourch();
                SpawnTotem();
                SpawnChest();
                SpawnMineCar();
                SpawnStones();
                SpawnPlayer();
                if (r.cleaned)
                    UnlockScene(false);
                else if (SpawnEnemyList() == 0)
                    UnlockScene(false);
                SpawnBox();
                break;
            case Room.MapType.Entrance:
                LoadHandMade(floor?.firstRoom);
                CreateExits();
                CheckTiles();
                PrintOutsideBorder();
                PlaceHandMadeObjects(floor?.firstRoomObjects);
                var entrance = PlaceObject(floor?.entranceTemplate, RoomCentre, jitterDepth: false);
                r.entrancePosition = entrance?.Transform.Position ?? RoomCentre;
                SpawnPlayer();
                UnlockScene(false);
                break;
        }
    }

    /// <summary>The tile steps of <see cref="BuildByType"/> alone, in the same order: what a visit to <paramref name="r"/> paints.</summary>
    private void PrintRoomTiles(Room r, Map? floor)
    {
        switch (r.mapType)
        {
            case Room.MapType.Stair:
                LoadHandMade(floor?.stairRoom);
                CreateExits();
                break;
            case Room.MapType.Basic:
                PrintCaveTiles();
                break;
            case Room.MapType.Entrance:
                LoadHandMade(floor?.firstRoom);
                CreateExits();
                PrintOutsideBorder();
                break;
        }
    }

    /// <summary>A generated cave's tile steps, before anything is placed in it.</summary>
    private void PrintCaveTiles()
    {
        CreateExits();
        CheckExitSafeArea();
        CheckTiles();
        PrintOutsideBorder();
        PrintTiles(false);
        PrintDecoration();
    }

    private static void PlaceHandMadeObjects(Action? place)
    {
        if (place != null)
            Runtime.Build(place);
    }

    /// <summary>The cell corner at the middle of the room, where stairs and entrance doors stand.</summary>
    private static Vector2 RoomCentre => new(RoomSize.x / 2, RoomSize.y / 2);

    private void SetTileSets(Map? floor)
    {
        if (floor == null)
            return;
        if (tilemap != null && floor.tilesetGround != null)
            tilemap.tileSet = floor.tilesetGround;
        if (decoration != null && floor.tilesetDecoration != null)
            decoration.tileSet = floor.tilesetDecoration;
        if (backGround != null && floor.tilesetBackground != null)
            backGround.tileSet = floor.tilesetBackground;
    }

    /// <summary>Loads a hand-made room into the layers; its rock becomes the room's grid, so the analysis sees what the hero meets.</summary>
    private void LoadHandMade(RoomRaw? raw)
    {
        if (importer == null)
            return;
        importer.room = raw;
        importer.LoadRoomRawAsset();
        if (raw != null && room != null)
            room.grid = raw.ToGrid(RoomSize.x, RoomSize.y);
    }

    private void PlaceStair(Room r, Map? floor)
    {
        var isExit = r.stairID < (floor?.id ?? GameManager.CurrentMap);
        var stair = PlaceObject(floor?.stairTemplate, RoomCentre, o =>
        {
            if (o.Get<IRoomStair>() is { } s)
            {
                s.mapID = r.stairID;
                s.isExit = isExit;
            }
        }, jitterDepth: false);
        r.stairPosition = stair?.Transform.Position ?? RoomCentre;
    }

    /// <summary>The deepest floor's stair rooms, and the way-back stair rooms below the first floor, have a cart to bank ore in.</summary>
    private void PlaceStairRoomCart(Room r, Map? floor)
    {
        var id = floor?.id ?? GameManager.CurrentMap;
        if (id != FinalFloor && !(id is 2 or 3 && r.stairID < id))
            return;
        PlaceObject(floor?.mineCarTemplate?.objectTemplate, posiMinecarFinalRoom, o => o.Get<IRoomMineCart>()?.SetConsumed(r.mineCarConsumed), jitterDepth: false);
        r.mineCarInserted = true;
    }

    /// <summary>The last floor of the dungeon.</summary>
    public const int FinalFloor = 4;
}
