using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Plays one of several numbered clips, picked anew each time the object is switched on.</summary>
public sealed class RandomAnimation : Component
{
    public Animator? anim;
    public string animationBaseName = "EnemyDeathFx";
    public int animationCount = 2;

    protected override void OnEnable()
    {
        var n = Chance.Looks.Range(1, animationCount + 1);
        anim?.Play(animationBaseName + n.ToString(CultureInfo.InvariantCulture));
    }
}
