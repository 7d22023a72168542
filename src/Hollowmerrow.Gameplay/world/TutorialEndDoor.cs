using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The tutorial's last door: the first time the dwarf walks through it, the screen flashes white and the village opens.</summary>
public sealed class TutorialEndDoor : Component, ITriggerEnter
{
    public const float FlashSeconds = 0.5f;

    public bool entered;

    public Signal OnEndEnter { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (entered || other.IsTrigger || other.Object.Get<BaseCharacter>() == null)
            return;
        entered = true;
        OnEndEnter.Raise();
        InputManager.Instance?.Flash(FlashSeconds, 0, 1);
        Invoke(ChangeScene, FlashSeconds);
    }

    public void ChangeScene()
    {
        BaseSceneManager.lastSceneIsTutorial = true;
        GameManager.Instance?.OpenFirstScene();
    }
}
