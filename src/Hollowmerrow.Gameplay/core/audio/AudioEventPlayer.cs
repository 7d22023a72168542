using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Lets a scene object's animation events play a sound by its path through the game's sound service.</summary>
public sealed class AudioEventPlayer : Component
{
    public void PlayEventFx(string eventPath) => AudioManager.Instance?.PlayGenericFx(eventPath);
}
