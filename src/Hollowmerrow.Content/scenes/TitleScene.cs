using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The title: the old dwarf resting by the torches of the mossy cave while the camera drifts slowly along it,
/// and the title's screen over it.</summary>
public static class TitleScene
{
    public const string Name = GameManager.TitleScene;

    /// <summary>How far the camera drifts each way, in cells, and the seconds of one drift there and back.</summary>
    public const float DriftReach = 1.2f;
    public const float DriftSeconds = 24f;

    /// <summary>Closer than the whole room: the cave fills the screen behind the entries.</summary>
    public const float ViewSize = 5.6f;

    public const float IdleFps = 4;

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var game = GameManagerTemplate.Build().Get<GameManager>()!;
        // The manager of a first start; after a return to the title this copy removes itself and the running one keeps its flag.
        game._isMenuScene = true;
        GameManager.IsHubScene = false;
        GameManager.IsTutorial = false;
        GameManager.CurrentMap = -1;

        // The title is the first thing shown: its rock is painted while the rest of it is built.
        var camera = CaveScene.BuildRoom(art, GameContent.Options.PaintInBackground);
        camera.OrthographicSize = ViewSize;
        Drift(camera);
        Dwarf(art, CaveScene.OnFloor(5, 8) + new Vector2(0.5f, 0));
        TitleTemplate.Build();
    }

    /// <summary>A slow sway of the camera along the cave, eased at both ends.</summary>
    private static void Drift(Camera camera)
    {
        var centre = camera.Transform.Position;
        var animator = camera.Object.Add(new Animator { UseRealTime = true });
        var left = centre - new Vector2(DriftReach, 0);
        var right = centre + new Vector2(DriftReach, 0);
        animator.BaseLayer.AddState("drift", new AnimationClip("drift", DriftSeconds)
            .Curve([new(0, centre), new(DriftSeconds / 4, right), new(DriftSeconds * 3 / 4, left), new(DriftSeconds, centre)],
                p => camera.Transform.Position = p));
    }

    /// <summary>The hero at rest, breathing: his idle frames, looping.</summary>
    private static void Dwarf(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("resting dwarf");
        obj.Transform.Position = at;
        var body = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters });
        var frames = new[] { "idle0", "idle1", "idle2", "idle1" }.Select(pose => art.Pose("hero", pose)).ToList();
        body.Sprite = frames[0];
        obj.Add(new Animator { UseRealTime = true }).BaseLayer.AddState("idle", AnimationClip.Frames("idle", frames, IdleFps, s => body.Sprite = s));
    }
}
