using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Everything a playable scene needs around the hero: the game state, the hero manager with its HUD, the hero, and the camera's follow and shake.</summary>
public static class HeroRig
{
    public static BaseCharacter Spawn(GameArt art, Vector2 at, SceneObject camera)
    {
        if (GameManager.Instance == null)
            GameManagerTemplate.AddManager(new SceneObject("game"));
        if (CharacterManager.Instance == null)
            Hud(art);
        // Goes again at once unless the game runs with the developer panel.
        DebugPanelTemplate.Build();
        var hero = BaseCharacter.Instance ?? HeroTemplate.Spawn(art, at).Get<BaseCharacter>()!;
        hero.canApplyVelocity = true;
        camera.Add(new CameraFolow { view = camera.Get<Camera>()! }).SnapTo(at);
        // Stronger than the bare default, so a sword hit moves the view by whole pixels, and decaying faster in
        // step, so each kind of blow keeps its length: ten frames for a hit, twenty-five for a critical one.
        camera.Add(new ShakeEffect { shakeStrength = 0.14f, shakeDecay = 0.007f });
        return hero;
    }

    /// <summary>The hero manager with its HUD: bars, counters, the corner minimap and the full map held on "Map".</summary>
    private static void Hud(GameArt art)
    {
        var manager = FeedbackTemplate.Spawn(art);
        var hud = HudTemplate.Build(art, manager);
        // The HUD lives as long as its manager: across every room, gone with him at the title.
        hud.Transform.SetParent(manager.Transform, keepWorldPosition: false);
        if (manager.PrincipalHudPanel is { } main)
        {
            // Hidden until a room of a floor mounts it. The phone build's small buttons hold the very corner.
            var top = GameContent.Options.IsTouch ? InputManagerTemplate.TopButtonsDepth(art) : MiniMapTemplate.CornerMargin;
            var corner = MiniMapTemplate.Hud(main.Transform, top);
            corner.HideMap();
            manager.miniMap = corner;
        }
        hud.Add(new MapViewLink { view = MiniMapTemplate.FullMap(hud.Transform) });
    }
}
