using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>Everything a playable scene needs around the hero: the game state, the hero manager with its HUD, the hero, and the camera's follow and shake.</summary>
public static class HeroRig
{
    public static BaseCharacter Spawn(GameArt art, Vector2 at, SceneObject camera)
    {
        if (GameManager.Instance == null)
            GameManagerTemplate.AddManager(new SceneObject("game"));
        if (CharacterManager.Instance == null)
            HudTemplate.Build(art, FeedbackTemplate.Spawn(art));
        // Goes again at once unless the game runs with the developer panel.
        DebugPanelTemplate.Build();
        var hero = BaseCharacter.Instance ?? HeroTemplate.Spawn(art, at).Get<BaseCharacter>()!;
        hero.canApplyVelocity = true;
        camera.Add(new CameraFolow { view = camera.Get<Camera>()! }).SnapTo(at);
        camera.Add(new ShakeEffect());
        return hero;
    }
}
