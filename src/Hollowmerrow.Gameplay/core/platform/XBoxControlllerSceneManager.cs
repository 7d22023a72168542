using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The console start-up logo scene: waits for the game-state and input managers, flashes, and goes on to its next scene.</summary>
public sealed class XBoxControlllerSceneManager : Component
{
    public string sceneToLoad = "";
    public CanvasGroup? cg;
    public CanvasGroup? cgLogo;
    public float timeToWait;
    public float fadeTime = 0.5f;
    public bool jumpXboxScene;

    protected override void OnCreate()
    {
        if (cg != null)
            cg.Alpha = 0;
        jumpXboxScene = true;
    }

    protected override void OnStart() => StartRoutine(Logo());

    private IEnumerator Logo()
    {
        while (GameManager.Instance == null)
            yield return null;
        Log.Dev("Pulou xbox scene");
        while (InputManager.Instance == null)
            yield return null;
        Log.Dev("Iniciando troca de cena");
        yield return InputManager.Instance!.Flash(0.01f, 1, 1);
        SceneLoader.Load(sceneToLoad);
    }
}
