using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>A pooled enemy corpse that falls away when an enemy dies.</summary>
public interface ICorpse
{
    SceneObject Object { get; }

    void SetDeathParameters(Sprite sprite, Vector2 position, int direction, float rotation);
}
