/*
 * Checks how pushed blocks move, slide, fall, carry one another and break boxes, in a small
 * hand-drawn yard with a shaft, a wall and a rock. A test places blocks by cell, waits for them to
 * settle, starts a push with StartDrag, then runs the room until Resting holds and compares
 * positions. The hero never pushes anything: the tests call the blocks directly. Cells are one
 * unit wide, so a block at rest in cell (x, y) has its centre at (x + 0.5, y + 0.5).
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class BlockTests
{
    private const float PushSpeed = 2;

    /// <summary>A floor at y = 2 with a one-cell shaft at x = 6, a wall at x = 11 and a rock at (9, 3).</summary>
    private static readonly string[] Yard =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#........#.....#",
        "#..........#...#",
        "######.#########",
        "################",
    ];

    /// <summary>
    /// Beyond the wall at x = 11, out of the way of every block in these tests.
    /// </summary>
    private static readonly Vector2 HeroStart = new(13.5f, 2.02f);

    private static MovableObject Block(int x, int y, MovableType type = MovableType.Normal) =>
        BlockTemplate.Block(GameArt.Current!, new Int2(x, y), type);

    /// <summary>
    /// Tells only that no push or fall is under way; a block about to fall can pass too, so tests
    /// that expect a fall also check for its start or its height.
    /// </summary>
    private static bool Resting(params MovableObject[] blocks) => blocks.All(b => !b.isDragging && !b.isFalling);

    private static void AssertAt(MovableObject block, float x, float y)
    {
        // Height gets twice the tolerance of the horizontal position.
        Assert.Equal(x, block.Transform.Position.X, 0.01f);
        Assert.Equal(y, block.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void ANormalBlockMovesOneCellAPushAndDropsIntoAOneCellShaftOntoItsCentre()
    {
        using var room = new HeroRoom(HeroStart, Yard);
        var block = Block(4, 2);
        room.Wait(0.2f);
        Assert.True(block.isGrounded);
        Assert.True(block.StartDrag(block.Object, 1, PushSpeed, 1));
        Assert.False(block.StartDrag(block.Object, 1, PushSpeed, 1), "a block already pushed refuses another push");
        room.Until(() => Resting(block), limit: 2);
        AssertAt(block, 5.5f, 2.5f);

        block.StartDrag(block.Object, 1, PushSpeed, 1);
        // Waits for the fall to begin before waiting for rest, or the moment between push and fall
        // could end the wait too early.
        room.Until(() => block.isFalling, limit: 2).Until(() => Resting(block), limit: 3);
        // The shaft at x = 6 is one cell deep, so the block ends in row 1, centred between its
        // walls.
        AssertAt(block, 6.5f, 1.5f);
        Assert.True(block.isGrounded);
    }

    [Fact]
    public void AnIceBlockPushedOneCellSlidesOnUntilAWallStopsIt()
    {
        using var room = new HeroRoom(HeroStart, Yard);
        // The rock at (9, 3) is one row higher, so the ice passes below it through cells 8 and 9
        // and stops in cell 10, before the wall.
        var block = Block(7, 2, MovableType.Ice);
        room.Wait(0.2f);
        block.StartDrag(block.Object, 1, PushSpeed, 1);
        room.Until(() => Resting(block), limit: 4);
        AssertAt(block, 10.5f, 2.5f);
    }

    [Fact]
    public void ARowOfBlocksMovesTogetherWhenItsLastHasRoomAndNotAgainstAWall()
    {
        using var room = new HeroRoom(HeroStart, Yard);
        MovableObject[] row = [Block(7, 2), Block(8, 2), Block(9, 2)];
        room.Wait(0.2f);
        // With onlyWall the other blocks in the row are no obstacle, and cell 10 is free beyond
        // the last. Without it, the neighbour in cell 8 is enough to refuse.
        Assert.True(row[0].CanMoveOnDir(1, onlyWall: true));
        Assert.False(row[0].CanMoveOnDir(1, onlyWall: false));
        row[0].StartDrag(row[0].Object, 1, PushSpeed, 1);
        room.Until(() => Resting(row), limit: 3);
        AssertAt(row[0], 8.5f, 2.5f);
        AssertAt(row[1], 9.5f, 2.5f);
        AssertAt(row[2], 10.5f, 2.5f);
        Assert.False(row[0].CanMoveOnDir(1, onlyWall: true), "the last block now stands against the wall");
    }

    [Fact]
    public void ABlockCarriesTheBlockOnItAndTheUpperFallsWhenLeftWithoutSupport()
    {
        using var room = new HeroRoom(HeroStart, Yard);
        var lower = Block(7, 2);
        var upper = Block(7, 3);
        room.Wait(0.2f);
        lower.StartDrag(lower.Object, 1, PushSpeed, 1);
        room.Until(() => Resting(lower, upper), limit: 2);
        AssertAt(lower, 8.5f, 2.5f);
        AssertAt(upper, 8.5f, 3.5f);

        // Pushed on, the lower block slips under the rock; the rock holds the upper one back, and it drops.
        lower.StartDrag(lower.Object, 1, PushSpeed, 1);
        // Only the lower block is awaited, because the upper one is left behind with its support
        // gone.
        room.Until(() => Resting(lower), limit: 2);
        AssertAt(lower, 9.5f, 2.5f);
        Assert.True(upper.checkingGround);
        // The upper block can be at rest at height 3.5 before it drops, so the height is checked
        // as well.
        room.Until(() => Resting(upper) && upper.Transform.Position.Y < 3, limit: 3.5f);
        // It lands in cell 8, which the lower block has just left.
        AssertAt(upper, 8.5f, 2.5f);
    }

    [Theory]
    [InlineData(MovableType.Heavy, true)]
    [InlineData(MovableType.Normal, false)]
    public void OnlyAHeavyBlockBreaksTheBoxItLandsOnAfterARealFall(MovableType type, bool breaks)
    {
        // The block starts in row 5, well above the box on the floor, so both types have a real
        // fall and only the type decides.
        using var room = new HeroRoom(HeroStart, Yard);
        var box = BreakableTemplates.Box(GameArt.Current!, new Vector2(3.5f, 2));
        var block = Block(3, 5, type);
        room.Wait(1.5f);
        Assert.Equal(breaks, box.destroyInitiated);
        // Once the box has broken, the heavy block still has to fall to the floor where the box
        // stood.
        if (breaks)
            room.Until(() => Resting(block) && block.Transform.Position.Y < 3, limit: 3).Wait(0.1f);
        if (breaks)
            AssertAt(block, 3.5f, 2.5f);
        else
            Assert.True(block.Transform.Position.Y > 2.6f, "the box holds the block up");
    }
}
