using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Passes the swing's and the pick's animation events on to the hero.</summary>
public sealed class AnimationEvents : Component
{
    public void EndAttack() => BaseCharacter.Instance?.EndAttack();

    public void EndMining() => BaseCharacter.Instance?.EndMining();
}
