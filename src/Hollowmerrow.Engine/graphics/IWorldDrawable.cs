namespace Hollowmerrow.Engine.Graphics;

/// <summary>Something that adds quads or lights to the world picture each frame.</summary>
/// <remarks>A component registers itself with <see cref="WorldDrawables"/> while it is enabled.</remarks>
public interface IWorldDrawable
{
    void Draw(WorldPass pass);
}
