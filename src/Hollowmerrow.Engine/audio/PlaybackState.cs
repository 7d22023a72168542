namespace Hollowmerrow.Engine.Audio;

/// <summary>Where an event instance is in its life.</summary>
public enum PlaybackState
{
    Stopped,
    Playing,

    /// <summary>Fading out after a stop; still audible.</summary>
    Stopping,
}
