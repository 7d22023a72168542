using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using static Hollowmerrow.Content.Templates.SwitchTemplates;

namespace Hollowmerrow.Content.Definitions;

/// <summary>What stands in the hand-made rooms of assets/rooms besides their rock: the mechanisms and scenery a player meets there.</summary>
/// <remarks>
/// Only the mossy cave has an entrance room; every floor has a stair room. Nothing here stands in the middle columns or
/// the middle rows, where the room's exits are carved, nor on the stair's plinth or the cart's place (cell 4 of the
/// floor), and nothing closes a way: the door only bars a nook that is open above.
/// </remarks>
public static class HandMadeRoomObjects
{
    /// <summary>Cells the volcano's lift climbs, and the crystal raft travels.</summary>
    public const int LiftRise = 7;
    public const int RaftRun = 3;

    /// <summary>Heights of the two drifts of mist: one under the ceiling, one over the middle shelves.</summary>
    public const float HighMist = 11.3f;
    public const float LowMist = 8.2f;

    public static Action? Entrance(int floor, GameArt art) => floor == 1 ? () => MossyEntrance(art) : null;

    public static Action Stair(int floor, GameArt art) => floor switch
    {
        2 => () => VolcanoStair(art),
        3 => () => CrystalStair(art),
        4 => () => DepthsStair(art),
        _ => () => MossyStair(art),
    };

    /// <summary>Torches on the upper shelves, grass, a block to climb on, and a plate that opens a nook for good.</summary>
    private static void MossyEntrance(GameArt art)
    {
        SceneryTemplates.Torch(art, new Vector2(4.5f, 10));
        SceneryTemplates.Torch(art, new Vector2(11.5f, 10));
        SceneryTemplates.Tuft(art, new Vector2(9.6f, 1));
        SceneryTemplates.Tuft(art, new Vector2(13.4f, 1));
        SceneryTemplates.Tuft(art, new Vector2(3.3f, 4));
        // The nook under the left shelf: a jar of copper behind a door that the plate lowers.
        BreakableTemplates.Box(art, new Vector2(1.5f, 1), DestructibleObjectType.Jar);
        var plate = Plate(art, new Vector2(5.5f, 1), PlateMode.Once);
        Door(art, new Vector2(2.5f, 1), 2, plate);
        BlockTemplate.Block(art, new Int2(11, 1));
    }

    /// <summary>Mist, caps and grass, and a glint under the rock over the stair.</summary>
    private static void MossyStair(GameArt art)
    {
        Mist(art, 5, 11);
        AmbientTemplates.Glowcap(art, new Vector2(12.5f, 1));
        AmbientTemplates.Glowcap(art, new Vector2(3.5f, 4));
        AmbientTemplates.Glint(art, new Vector2(7.9f, 11.1f));
        SceneryTemplates.Tuft(art, new Vector2(10.5f, 1));
        SceneryTemplates.Tuft(art, new Vector2(11.5f, 4));
    }

    /// <summary>Kegs and a jar on the low shelves, torches on the high ones, a heavy block and a lift up the right wall.</summary>
    private static void VolcanoStair(GameArt art)
    {
        BreakableTemplates.Keg(art, new Vector2(3.5f, 4));
        BreakableTemplates.Box(art, new Vector2(4.6f, 4), DestructibleObjectType.Jar, StoneType.Iron);
        BreakableTemplates.Keg(art, new Vector2(11.5f, 4));
        SceneryTemplates.Torch(art, new Vector2(3.5f, 10));
        SceneryTemplates.Torch(art, new Vector2(12.5f, 10));
        PlatformTemplates.Moving(art, new Int2(14, 1), [Int2.Zero, new Int2(0, LiftRise)], width: 1).Move();
        BlockTemplate.Block(art, new Int2(11, 1), MovableType.Heavy);
    }

    /// <summary>An ice block, a plate that opens and shuts a ledge, a raft that crosses under the shelves, glints.</summary>
    private static void CrystalStair(GameArt art)
    {
        BlockTemplate.Block(art, new Int2(10, 1), MovableType.Ice);
        var plate = Plate(art, new Vector2(13.5f, 1), PlateMode.Toggle);
        PlatformTemplates.Platform(art, new Int2(13, 4), width: 2, closed: false, button: plate);
        PlatformTemplates.Moving(art, new Int2(5, 7), [Int2.Zero, new Int2(RaftRun, 0)]).Move();
        AmbientTemplates.Glint(art, new Vector2(3.4f, 9.5f));
        AmbientTemplates.Glint(art, new Vector2(12.6f, 9.5f));
    }

    /// <summary>Drifting mist, pulsing caps and torches by the stair.</summary>
    private static void DepthsStair(GameArt art)
    {
        Mist(art, 4, 12);
        AmbientTemplates.Glowcap(art, new Vector2(2.5f, 1));
        AmbientTemplates.Glowcap(art, new Vector2(11.6f, 4));
        AmbientTemplates.Glowcap(art, new Vector2(12.4f, 1));
        SceneryTemplates.Torch(art, new Vector2(5.5f, 6));
        SceneryTemplates.Torch(art, new Vector2(10.5f, 6));
    }

    /// <summary>A drift of mist high on the left going right, and one lower on the right going left.</summary>
    private static void Mist(GameArt art, float highX, float lowX)
    {
        AmbientTemplates.Wisp(art, new Vector2(highX, HighMist));
        AmbientTemplates.Wisp(art, new Vector2(lowX, LowMist), dir: -1);
    }
}
