using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Playtest;

/// <summary>The cave seen whole with every kind of charging and stomping walker on its floors, each caught in its attack.</summary>
internal static class WalkerShowcase
{
    public static void Enter()
    {
        SceneLoader.LoadNow(GuardedCaveScene.Name);
        Runtime.Build(() =>
        {
            var art = GameArt.Current!;
            SalamanderTemplate.Spawn(art, CaveScene.OnFloor(6, 12) + new Vector2(0.6f, 0.02f));
            RhinoDragonTemplate.Spawn(art, CaveScene.OnFloor(14, 5) + new Vector2(0.5f, 0.02f)).FlipInInspector();
            if (BaseCharacter.Instance is { } hero)
                hero.Transform.Position = CaveScene.OnFloor(12, 5) + new Vector2(0.3f, 0.02f);
            CameraFolow._camera?.Initialize(CameraState.FullScreen, true);
        });
    }

    /// <summary>The whole room in view, so that every walker shows at once.</summary>
    public static void Pose()
    {
        CameraFolow._camera?.Initialize(CameraState.FullScreen, true);
    }
}
