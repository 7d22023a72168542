using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Stepping stones under a top exit that opens over a wide empty space, so the hero can climb to it.</summary>
public static class TopExitSteps
{
    /// <summary>Half the width and the depth of the space under a top exit that must be open for the upper stone.</summary>
    public static readonly Int2 DefaultSafeArea = new(2, 5);

    /// <summary>Turns the stepping cells to rock where the space around them is all open; returns a note per stone.</summary>
    public static List<string> Place(gridSpace[,] grid, Int2 safeArea)
    {
        var notes = new List<string>();
        int w = grid.GetLength(0), h = grid.GetLength(1);
        var (a, c) = (safeArea.x, safeArea.y);
        var left = w / 2 - (2 * a + 2) / 2;
        if (AllAir(grid, left, left + 2 * a + 1, h - 1 - c, h - 2))
        {
            grid[w / 2, h - c - 1] = gridSpace.Ground;
            notes.Add("Foi inserido um ponto para subir na saida de cima");
        }
        if (AllAir(grid, w / 2 - 2, w / 2 + 1, h / 2 - 2, h / 2))
        {
            grid[w / 2 - 1, h / 2] = gridSpace.Ground;
            notes.Add("Colocado tile para ajudar jogador alcançar a saida de cima");
        }
        return notes;
    }

    private static bool AllAir(gridSpace[,] grid, int x0, int x1, int y0, int y1)
    {
        for (var x = x0; x <= x1; x++)
        {
            for (var y = y0; y <= y1; y++)
            {
                if (!RoomGrid.IsAir(grid, x, y))
                    return false;
            }
        }
        return true;
    }
}
