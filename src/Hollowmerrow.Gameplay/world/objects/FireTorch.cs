using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A wall torch: plain or sticky spit puts its flame out, fire spit lights it again.</summary>
public sealed class FireTorch : Component
{
    public SceneObject? fireObj;

    public bool IsLit => fireObj is { ActiveSelf: true };

    public void PutOut() => fireObj?.SetActive(false);

    public void Light() => fireObj?.SetActive(true);
}
