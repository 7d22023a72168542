using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Sounds;

namespace Hollowmerrow.Desktop;

/// <summary>Bakes the game's art and reads its sound recipes and scores on worker threads while the window and its
/// graphics device are made, which need neither.</summary>
/// <remarks>The game is installed only after <see cref="WaitUntilDone"/>, so the baking never meets the game's own
/// first call for the art, which then finds it ready; the sounds read are handed to the install.</remarks>
internal sealed class ContentBaking
{
    private readonly Task art = Task.Run(() => GameArt.Load(AssetStore.Default));
    private readonly Task<GameSoundBank> sounds = Task.Run(() => GameSoundBank.BuiltIn());

    /// <summary>Waits for both and returns the sounds; a fault in an asset is thrown here as itself, as if it had been
    /// read on this thread.</summary>
    public GameSoundBank WaitUntilDone()
    {
        art.GetAwaiter().GetResult();
        return sounds.GetAwaiter().GetResult();
    }
}
