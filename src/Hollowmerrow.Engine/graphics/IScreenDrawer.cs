namespace Hollowmerrow.Engine.Graphics;

/// <summary>Something that adds to the screen picture once the world is made: the user interface.</summary>
public interface IScreenDrawer
{
    /// <summary>Drawers run from the lowest order up; later quads cover earlier ones.</summary>
    int ScreenOrder => 0;

    void DrawScreen(ScreenPass pass);
}
