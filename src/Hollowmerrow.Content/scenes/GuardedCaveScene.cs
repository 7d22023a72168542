using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The showpiece cave with its guards: a spear goblin on the lower floor, a stomper on the high ledge, and a mouse.</summary>
public static class GuardedCaveScene
{
    public const string Name = "GuardedCave";

    public static void Build()
    {
        CaveScene.Build();
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        SpearGoblinTemplate.Spawn(art, CaveScene.OnFloor(10, 2) + new Vector2(0.5f, 0.02f)).FlipInInspector();
        StompGoblinTemplate.Spawn(art, CaveScene.OnFloor(13, 12) + new Vector2(0.5f, 0.02f));
        MouseTemplate.Spawn(art, CaveScene.OnFloor(4, 5) + new Vector2(0.2f, 0.02f));
    }
}
