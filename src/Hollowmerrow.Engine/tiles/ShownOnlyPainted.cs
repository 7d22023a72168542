namespace Hollowmerrow.Engine.Tiles;

/// <summary>Holds the first frame after its layers were rebuilt in the background until their pictures have landed, so
/// a scene can go on building while its rock is painted on workers and still never show it unpainted.</summary>
public sealed class ShownOnlyPainted : Component, ILateUpdate
{
    public readonly List<TileLayer> layers = [];

    void ILateUpdate.LateUpdate()
    {
        foreach (var layer in layers)
            layer.FinishPainting();
        Enabled = false;
    }
}
