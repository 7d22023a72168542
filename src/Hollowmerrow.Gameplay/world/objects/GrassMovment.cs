using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A tuft that sways when something brushes through it, and rests when the sway has played.</summary>
public sealed class GrassMovment : Component, ITriggerEnter
{
    public Animator? _anim;

    public void OnTriggerEnter(Collider other)
    {
        if (_anim == null)
            return;
        _anim.Enabled = true;
        _anim.Play("Sway", 0, 0);
    }

    /// <summary>The end of the sway.</summary>
    public void DisableAnimator()
    {
        if (_anim != null)
            _anim.Enabled = false;
    }
}
