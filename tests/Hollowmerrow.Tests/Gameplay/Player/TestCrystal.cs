using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.Player;

/// <summary>A pooled death crystal that remembers what it was told to show.</summary>
public sealed class TestCrystal : Component, IDeathCrystal
{
    public StoneType? Shown { get; private set; }

    public static TestCrystal[] Pool(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject($"crystal {i}").Add(new TestCrystal()))];

    public void SetPosition(Vector2 position, StoneType type)
    {
        Shown = type;
        Transform.Position = position;
    }
}
