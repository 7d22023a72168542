using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A pooled crystal that spills from the hero when he dies with ore on him.</summary>
public interface IDeathCrystal
{
    SceneObject Object { get; }

    void SetPosition(Vector2 position, StoneType type);
}
