using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>A pause screen that only counts how often it was opened.</summary>
public sealed class FakePause : IPauseScreen
{
    public bool IsOpen { get; private set; }

    public int Opened { get; private set; }

    public void OpenScreen()
    {
        IsOpen = true;
        Opened++;
    }

    public void CloseScreen() => IsOpen = false;
}
