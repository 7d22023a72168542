using System.Diagnostics.CodeAnalysis;

namespace Hollowmerrow.Engine.Audio;

/// <summary>Resolves event paths such as "event:/SFX/UI/Confirm" to what plays them.</summary>
public interface IAudioBank
{
    bool TryGetEvent(string path, [NotNullWhen(true)] out EventDescription? description);

    /// <summary>Buses the bank's events play through, besides the master, music and effects buses.</summary>
    IEnumerable<string> BusPaths { get; }
}
