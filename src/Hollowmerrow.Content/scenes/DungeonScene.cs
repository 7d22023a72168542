using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The dungeon room: loaded again for every visit, it builds the current room of the current floor around the hero.</summary>
public static class DungeonScene
{
    public const string Name = GameManager.DungeonScene;

    /// <summary>A room change is the commonest wait in the game, so the wipe is quick.</summary>
    public const float WipeSeconds = 0.35f;

    /// <summary>Real seconds over which a room with enemies eases in from slow motion.</summary>
    public const float SlowMotionSeconds = 1f;

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var style = RockStyles.ForFloor(Math.Max(GameManager.CurrentMap, 1), art.Palette);
        GameManager.IsHubScene = false;

        // The floors live on the first scene's game object; building them again for every room would be wasted.
        if (GameManager.Instance == null)
            GameManagerTemplate.Build();
        var wipe = new Wipe(WipeMaskSet.All[(int)Side.NONE]) { Cutoff = 1, Color = style.Wall[0] };
        var camera = RoomCamera.Build(style);
        camera.Object.Add(new SimpleBlit { TransitionMaterial = wipe });

        var level = new SceneObject("level").Add(new BaseSceneManager
        {
            transictionMaterial = wipe,
            transictionTextures = WipeMaskSet.All,
            timeToTransictionFx = WipeSeconds,
            timeToTransictionScale = SlowMotionSeconds,
            paintInBackground = GameContent.Options.PaintInBackground,
        });
        LevelLayersTemplate.Build(level);
        HeroRig.Spawn(art, RoomCamera.RoomCentre, camera.Object);
    }
}
