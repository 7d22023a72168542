namespace Hollowmerrow.Gameplay.World;

/// <summary>A body that changes its drag on ice.</summary>
public interface ISpecialDragListener
{
    void EspecialDragAreaStay(float drag);

    void EspecialDragAreaExit();
}
