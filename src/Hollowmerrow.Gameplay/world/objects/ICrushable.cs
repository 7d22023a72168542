namespace Hollowmerrow.Gameplay.World;

/// <summary>An enemy's body that dies at once when a block or a moving platform pins it against rock.</summary>
public interface ICrushable
{
    void Crush();
}
