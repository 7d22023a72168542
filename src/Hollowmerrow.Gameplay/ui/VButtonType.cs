namespace Hollowmerrow.Gameplay.UI;

/// <summary>The on-screen buttons in layout order; the number is also the index into the button lists and the stored kind.</summary>
public enum VButtonType
{
    Left = 0,
    Right = 1,
    Jump = 2,
    Attack = 3,
    Mine = 4,
    Camera = 5,
    Map = 6,
    Pause = 7,
}
