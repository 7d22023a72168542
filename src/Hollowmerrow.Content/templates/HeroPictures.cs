using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>The hero's pictures by look: old or young, with the weapon he carries drawn in his hand.</summary>
/// <remarks>Each weapon's hand look names a pair of sprites, "hero" and "heroyoung" followed by it.</remarks>
public sealed class HeroPictures(GameArt art)
{
    public const string OldSprite = "hero";
    public const string YoungSprite = "heroyoung";

    private readonly Dictionary<string, Dictionary<string, Sprite>> sets = [];

    /// <summary>The two sets of the weapon carried, old and young, found when first asked for; the hero's pose is looked up
    /// every frame, and naming a set joins two strings.</summary>
    private Dictionary<string, Sprite>? oldSet, youngSet;

    /// <summary>The hand look of the weapon carried; empty for the plain sprites.</summary>
    public string Weapon
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            oldSet = youngSet = null;
        }
    } = "";

    /// <summary>One pose in the look asked for, or null when the pose is not drawn.</summary>
    public Sprite? Pose(bool young, string pose)
    {
        var set = young
            ? youngSet ??= Set(YoungSprite + Weapon, young: true)
            : oldSet ??= Set(OldSprite + Weapon, young: false);
        return set.TryGetValue(pose, out var sprite) ? sprite : null;
    }

    private Dictionary<string, Sprite> Set(string name, bool young)
    {
        if (sets.TryGetValue(name, out var set))
            return set;
        if (!art.Sprites.TryGet(name, out var baked))
        {
            // A weapon without its own hand look still shows the hero, with the sword he started with.
            Log.Error($"the hero has no picture '{name}' for the weapon in his hand");
            baked = art.Sprites[young ? YoungSprite : OldSprite];
        }
        set = [];
        foreach (var frame in baked.Frames)
            set[frame.Name] = Sprite.From(frame);
        sets[name] = set;
        return set;
    }
}
