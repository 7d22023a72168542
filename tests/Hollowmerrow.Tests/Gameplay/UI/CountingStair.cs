using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>A boss stair that counts what its question asked of it.</summary>
internal sealed class CountingStair : IDungeonStair
{
    public int Entered { get; private set; }

    public int Rearmed { get; private set; }

    public void EnterInBossScene() => Entered++;

    public void ClosseScreenQuestion() => Rearmed++;
}
