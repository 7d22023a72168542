using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The room's floating enemy health bars: a small pool handed out in turn, one bar per enemy hit.</summary>
public sealed class EnemyHudManager : Component
{
    private static EnemyHudManager? instance;

    /// <summary>Whether bars may show; it outlives the scene, so bars stay off until the full HUD returns.</summary>
    public static bool showBarsContent = true;

    public List<EnemyHUD> huds = [];
    public int index;
    public SceneObject? barsContent;

    static EnemyHudManager() => Runtime.Resetting += () =>
    {
        instance = null;
        showBarsContent = true;
    };

    public static EnemyHudManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        instance = this;
        barsContent?.SetActive(showBarsContent);
    }

    public void SetValue(float value, BaseEnemy enemy)
    {
        if (!showBarsContent || huds.Count == 0)
            return;
        var own = huds.FindIndex(h => h.enemy == enemy);
        if (own >= 0)
        {
            huds[own].SetValue(value, enemy);
            index = own;
            return;
        }
        if (index >= huds.Count)
            index = 0;
        huds[index].SetValue(value, enemy);
        index = (index + 1) % huds.Count;
    }

    public void Show()
    {
        barsContent?.SetActive(true);
        showBarsContent = true;
    }

    public void Hide()
    {
        barsContent?.SetActive(false);
        showBarsContent = false;
    }
}
