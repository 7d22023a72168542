using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>Chooses the hero's picture: the body clip's pose, overridden by the swing's, in the old or the young look,
/// with the weapon he carries in his hand.</summary>
public sealed class HeroLook : Component, ILateUpdate
{
    /// <summary>The animator layer whose weight switches the young look on.</summary>
    public const int YoungLayer = 1;

    public SpriteRenderer body = null!;
    public Animator animator = null!;

    /// <summary>The swing object; its pose counts only while it is shown.</summary>
    public SceneObject? swing;

    private HeroPictures? pictures;
    private string bodyPose = "idle0";
    private string? swingPose;

    public void Load(GameArt art) => pictures = new HeroPictures(art);

    /// <summary>Draws the weapon of hand look <paramref name="weapon"/> in the hero's hand from now on.</summary>
    public void Hold(string weapon)
    {
        if (pictures == null)
            return;
        pictures.Weapon = weapon;
        Refresh();
    }

    public bool IsYoung => animator.Layers.Count > YoungLayer && animator.Layers[YoungLayer].Weight > 0;

    public string ShownPose => swing is { ActiveSelf: true } && swingPose != null ? swingPose : bodyPose;

    public void ShowBody(string pose)
    {
        bodyPose = pose;
        Refresh();
    }

    public void ShowSwing(string? pose)
    {
        swingPose = pose;
        Refresh();
    }

    public void LateUpdate() => Refresh();

    private void Refresh()
    {
        if (pictures?.Pose(IsYoung, ShownPose) is { } sprite)
            body.Sprite = sprite;
    }
}
