using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>An alignment as fractions of the free space: (0, 0) top-left, (1, 1) bottom-right.</summary>
public static class UIAlignmentExtensions
{
    public static Vector2 Fraction(this UIAlignment alignment)
    {
        var i = (int)alignment;
        return new Vector2(i % 3 / 2f, i / 3 / 2f);
    }
}
