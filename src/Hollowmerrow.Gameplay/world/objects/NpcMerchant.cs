using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The merchant's stall in the village: there only once she has been rescued from the third floor.</summary>
public sealed class NpcMerchant : Component
{
    public SceneObject? npcSprite;

    protected override void OnStart()
    {
        var here = GameManager.Instance?.NpcMerchantUnlocked ?? false;
        npcSprite?.SetActive(here);
        Object.SetActive(here);
    }
}
