namespace Hollowmerrow.Gameplay.World;

/// <summary>A body that turns upside down inside an area of inverted gravity.</summary>
public interface IGravityAreaListener
{
    void GravityInvertedAreaStay(float gravityScale);

    void GravityInvertedAreaExit();
}
