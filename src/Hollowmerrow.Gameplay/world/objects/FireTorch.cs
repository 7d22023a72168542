using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A wall torch: plain or sticky spit puts its flame out, fire spit lights it again.</summary>
public sealed class FireTorch : Component, ISpitReceiver
{
    public SceneObject? fireObj;

    public bool IsLit => fireObj is { ActiveSelf: true };

    /// <summary>Plain and sticky spit put the flame out, fire lights it; ice and bubbles leave it as it is.</summary>
    public void CollideWithSpit(Spit spit)
    {
        if (spit.spitType is SpitType.Basic or SpitType.Glue)
            PutOut();
        else if (spit.spitType == SpitType.Fire)
            Light();
    }

    public void PutOut() => fireObj?.SetActive(false);

    public void Light() => fireObj?.SetActive(true);
}
