using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;

namespace Hollowmerrow.Desktop;

/// <summary>Bakes the game's art on a worker thread while the window and its graphics device are made, which need none of it.</summary>
/// <remarks>The game is installed only after <see cref="WaitUntilBaked"/>, so the baking never meets the game's own
/// first call for the art, which then finds it ready.</remarks>
internal sealed class ArtBaking
{
    private readonly Task baking = Task.Run(() => GameArt.Load(AssetStore.Default));

    /// <summary>Waits for the art; a fault in an asset is thrown here as itself, as if the art had been baked on this thread.</summary>
    public void WaitUntilBaked() => baking.GetAwaiter().GetResult();
}
