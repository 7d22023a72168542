using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A pooled ore crystal thrown out of a broken stone.</summary>
public interface IOreCrystal
{
    SceneObject Object { get; }

    void Launch(Vector2 position, StoneType type, Vector2 speed);
}
