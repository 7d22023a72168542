using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>One room of a floor: its place, exits, carved cave, candidate cells and the state of everything placed in it.</summary>
/// <remarks>Objects are keyed by grid position; a zero position means nothing was placed.</remarks>
public sealed class Room
{
    /// <summary>The kinds of room.</summary>
    public enum MapType
    {
        Entrance = 0,
        Basic = 1,
        Chest = 2,
        Stair = 3,
        None = 4,
    }

    /// <summary>An opening in one wall of the room.</summary>
    public sealed class Exit
    {
        public int position;
        public Side side;

        public Exit()
        {
        }

        public Exit(Side side) => this.side = side;
    }

    /// <summary>A platform placed in the room: its leftmost cell and its length. Equal by position.</summary>
    public sealed class PlatformOnRoom
    {
        public Int2 position;
        public int size;

        public PlatformOnRoom()
        {
        }

        public PlatformOnRoom(Int2 position, int size)
        {
            this.position = position;
            this.size = size;
        }

        public override string ToString() => position.ToString();

        public override bool Equals(object? obj) => obj is PlatformOnRoom p && p.position == position;

        public override int GetHashCode() => position.GetHashCode();
    }

    public int id;
    public MapType mapType = MapType.Basic;
    public Int2 position;
    public List<Exit> exits = [];
    public gridSpace[,]? grid;
    public List<Int2> decoGroundTiles = [];
    public List<Int2> groundTiles = [];
    public List<Int2> groundHeghtTiles = [];
    public List<Int2> airTiles = [];
    public List<Int2> largeAirTiles = [];
    public List<Int2> bigLargeAirTiles = [];
    public List<Int2> groundTilesNoHollow = [];
    public List<Int2> dobleGroundTiles = [];
    public List<Int2> dobleGroundHeghtTiles = [];
    public List<Int2> cliffTopTiles = [];
    public List<Int2> exitTiles = [];
    public List<Int2> topTiles = [];

    /// <summary>Floor cells over the room's bridge platforms, found when they were rolled; the large walkers' list gets them on every visit.</summary>
    public List<Int2> bridgeTiles = [];
    public bool cleaned;
    public bool totemSorted;
    public Buff? buffSaved;
    public bool buffConsumed;
    public Int2 buffTotemPosition;
    public bool stoneInserted;
    public List<StoneType> stones = [];
    public List<Int2> stonesPos = [];
    public bool boxInserted;
    public List<Int2> boxPosition = [];
    public List<bool> boxConsumed = [];
    public List<int> boxType = [];
    public int stairID;
    public Vector2 stairPosition;
    public Vector2 entrancePosition;
    public bool platformsInserted;
    public List<PlatformOnRoom> platforms = [];

    /// <summary>Room for hand-laid decoration tiles; rooms are decorated from their cells, so it stays empty.</summary>
    public List<TileDataRaw>? decorationData;
    public bool chestInserted;
    public Int2 chestPosition;
    public bool chestConsumed;
    public bool mineCarInserted;
    public Int2 mineCarPosition;
    public bool mineCarConsumed;
    public bool fireTourchInserted;
    public Int2 fireTourchPosition;

    public bool HasExit(Side side) => exits.Exists(e => e.side == side);

    /// <summary>Empties the candidate lists and the exit cells: every visit carves and sorts the room afresh, and places its things anew.</summary>
    public void ClearCellLists()
    {
        foreach (var list in (List<Int2>[])[decoGroundTiles, groundTiles, groundHeghtTiles, airTiles, largeAirTiles, bigLargeAirTiles,
            groundTilesNoHollow, dobleGroundTiles, dobleGroundHeghtTiles, cliffTopTiles, exitTiles, topTiles])
            list.Clear();
    }
}
