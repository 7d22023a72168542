/*
 * Checks that the logo scene moves on to its target scene only when a GameManager and an
 * InputManager both exist. The managers are added one at a time, with half a second of frames
 * after each step to give the scene a chance to move on too early.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Tests.Gameplay.Core.InputService;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class LogoSceneTests : InputManagerTestBase
{
    [Fact]
    public void TheLogoSceneGoesOnOnlyOnceBothManagersExist()
    {
        AudioHost.Use(GameSoundBank.BuiltIn().CreateSystem());
        SceneLoader.Register("title", () => { });
        SceneLoader.Register("logo", () => new SceneObject("logo").Add(new XBoxControlllerSceneManager { sceneToLoad = "title" }));
        SceneLoader.LoadNow("logo");
        Run(0.5f);
        Assert.Equal("logo", SceneLoader.Current);
        var game = Runtime.Build(() => new SceneObject("game").Add(new GameManager()));
        Run(0.5f);
        Assert.Equal("logo", SceneLoader.Current);
        // Start adds the input manager, the second of the two conditions.
        Start();
        Run(0.5f);
        Assert.Equal("title", SceneLoader.Current);
        // The game manager was created while the logo scene was current and must outlive the
        // change to the title.
        Assert.False(game.IsDestroyed);
        AudioHost.Use(new AudioSystem(new AudioBank()));
    }
}
