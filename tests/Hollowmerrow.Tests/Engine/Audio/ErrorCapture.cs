using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Tests.Engine.Audio;

/// <summary>Collects the errors logged while it is alive.</summary>
internal sealed class ErrorCapture : IDisposable
{
    private readonly List<string> errors = [];

    public ErrorCapture() => AudioLog.ErrorLogged += errors.Add;

    public IReadOnlyList<string> Errors => errors;

    public void Dispose() => AudioLog.ErrorLogged -= errors.Add;
}
