using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>Chooses the hero's picture: the body clip's pose, overridden by the swing's, in the old or the young look.</summary>
public sealed class HeroLook : Component, ILateUpdate
{
    public const string OldSprite = "hero";
    public const string YoungSprite = "heroyoung";

    /// <summary>The animator layer whose weight switches the young look on.</summary>
    public const int YoungLayer = 1;

    public SpriteRenderer body = null!;
    public Animator animator = null!;

    /// <summary>The swing object; its pose counts only while it is shown.</summary>
    public SceneObject? swing;

    private readonly Dictionary<string, Sprite> old = [];
    private readonly Dictionary<string, Sprite> young = [];
    private string bodyPose = "idle0";
    private string? swingPose;

    public void Load(GameArt art)
    {
        foreach (var frame in art.Sprites[OldSprite].Frames)
            old[frame.Name] = Sprite.From(frame);
        foreach (var frame in art.Sprites[YoungSprite].Frames)
            young[frame.Name] = Sprite.From(frame);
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
        var set = IsYoung ? young : old;
        if (set.TryGetValue(ShownPose, out var sprite))
            body.Sprite = sprite;
    }
}
