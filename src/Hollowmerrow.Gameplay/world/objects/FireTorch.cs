using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A wall torch: plain or sticky spit puts its flame out, fire spit lights it again.</summary>
public sealed class FireTorch : Component, ISpitReceiver
{
    public SceneObject? fireObj;

    public bool IsLit => fireObj is { ActiveSelf: true };

    public void PutOut() => fireObj?.SetActive(false);

    public void Light() => fireObj?.SetActive(true);

    void ISpitReceiver.CollideWithSpit(Spit spit)
    {
        if (spit.spitType == SpitType.Fire)
            Light();
        else if (spit.spitType is SpitType.Basic or SpitType.Glue)
            PutOut();
    }
}
