/*
 * Builds the village keepers as scene objects, along with the captive pedlar of the dungeon. A
 * village keeper starts in Body, which gives a parent with the trigger area and a child "look"
 * with the picture; the builder then adds the idle animation and the keeper's gameplay component,
 * and Finish hangs the prompt on that component. Loop, Beat and Clip turn named poses into looping
 * pictures, and Alert makes the notice mark. The component must exist before Finish, which writes
 * to it, and the builders hand it back rather than the scene object.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Screens;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The four village keepers: the smith at his anvil, old Tamsin with her book, the pedlar and the rune stone,
/// each with the area in which the dwarf can talk to them, a prompt and a notice mark.</summary>
public static class KeeperTemplates
{
    public static readonly Vector2 ServeArea = new(2.2f, 1.6f);
    public const float PromptHeight = 1.45f;
    public const float AlertHeight = 1.35f;
    public const float IdleFps = 4;
    public const float AlertBob = 2f / 32;

    /// <summary>Idle frames in the order they play: mostly still, a breath, now and then a blink.</summary>
    private static readonly int[] IdleBeat = [0, 0, 1, 1, 0, 0, 1, 2];

    /// <summary>The smith's beat: he stands, then brings his hammer down twice.</summary>
    private static readonly string[] SmithBeat = ["idle0", "idle0", "idle1", "idle1", "idle0", "strike0", "strike1", "idle1", "strike0", "strike1", "idle1", "idle0"];

    public static NpcCraft Smith(GameArt art, Vector2 at, Vector2 dialogAt)
    {
        var (obj, look) = Body("smith", at);
        var renderer = look.Get<SpriteRenderer>()!;
        renderer.FlipX = true;
        // Repeating a pose name holds that pose longer: twelve entries at 4 frames a second make a
        // beat of three seconds.
        Loop(look, renderer, SmithBeat.Select(p => art.Pose("smith", p)).ToList(), "Idle");
        var smith = obj.Add(new NpcCraft { rend = renderer, dialogPosition = dialogAt, panelTemplate = CraftScreenTemplate.Build });
        Finish(art, obj, smith);
        smith.alert = Alert(art, obj);
        return smith;
    }

    public static NpcStats Sage(GameArt art, Vector2 at)
    {
        var (obj, look) = Body("sage", at);
        var renderer = look.Get<SpriteRenderer>()!;
        var animator = look.Add(new Animator());
        // Loop sets up a single state, so the two book poses are built by hand on one layer. Their
        // state names come from NpcStats, which keeps the names used here and there the same.
        var layer = animator.AddLayer("Base");
        layer.AddState(NpcStats.ClosedState, Clip("closed", Beat(art, "sage", "closed"), renderer));
        layer.AddState(NpcStats.OpenState, Clip("open", Beat(art, "sage", "open"), renderer));
        var sage = obj.Add(new NpcStats { rend = renderer, anim = animator, panelTemplate = StatsScreenTemplate.Build });
        Finish(art, obj, sage);
        sage.alert = Alert(art, obj);
        return sage;
    }

    /// <summary>The pedlar, present once she has been brought home.</summary>
    public static StoreObject Pedlar(GameArt art, Vector2 at)
    {
        var (obj, look) = Body("pedlar", at);
        var renderer = look.Get<SpriteRenderer>()!;
        renderer.FlipX = true;
        Loop(look, renderer, Beat(art, "pedlar", "idle"), "Idle");
        var pedlar = obj.Add(new StoreObject { panelTemplate = MerchantScreenTemplate.Build });
        Finish(art, obj, pedlar);
        obj.Add(new NpcMerchant { npcSprite = look });
        return pedlar;
    }

    /// <summary>The pedlar as the dwarf finds her on the third floor, bound and waiting; a room of that floor places her.</summary>
    public static NpcMerchantOnDungeon PedlarInTheDeep(GameArt art, Vector2 at)
    {
        // Body is not used here: she gets no trigger area, prompt or shop, only a picture and the
        // component that holds her dialogue position, 1.9 units above her feet.
        var obj = new SceneObject("captive pedlar");
        obj.Transform.Position = at;
        var look = new SceneObject("look", obj.Transform);
        var renderer = look.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 1 });
        Loop(look, renderer, Beat(art, "pedlar", "idle"), "Idle");
        return obj.Add(new NpcMerchantOnDungeon { sprite = look, dialogPosition = at + new Vector2(0, 1.9f) });
    }

    /// <summary>The rune stone: dark until the first rune is found, then its marks glow and pulse.</summary>
    public static StoreObject RuneStone(GameArt art, Vector2 at)
    {
        var (obj, look) = Body("rune stone", at);
        var renderer = look.Get<SpriteRenderer>()!;
        renderer.SortingLayer = SortingLayers.Props;
        renderer.Lighting = Lighting.Scenery;
        // The animator is kept because NpcRuneAnimator needs it beside the dark picture, to choose
        // between the lit loop and the still stone.
        var animator = Loop(look, renderer, Beat(art, "runekeeper", "lit"), "Glow");
        var store = obj.Add(new StoreObject { panelTemplate = RuneScreenTemplate.Build });
        Finish(art, obj, store);
        var alert = Alert(art, obj);
        obj.Add(new NpcRuneAnimator { alert = alert, runeAnimator = animator, rend = renderer, lockedSprite = art.Pose("runekeeper", "dark"), npc = store });
        // This is checked once, while the stone is built: without a GameManager, or with no runes
        // yet, no light is added, and a rune found later does not add one to this stone.
        if (GameManager.Instance is { Runes.Count: > 0 })
            look.Add(new Light2D { Radius = 2.2f, Color = new Vector3(0.1f, 0.45f, 0.45f), Glow = new Rgba(0, 30, 34), Offset = new Vector2(0, 0.6f) });
        return store;
    }

    /// <summary>
    /// The collider is raised by half its height so that it stands on the keeper's feet: with 2.2
    /// by 1.6 it reaches 1.1 to either side and from 0 up to 1.6.
    /// </summary>
    private static (SceneObject Obj, SceneObject Look) Body(string name, Vector2 at)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = ServeArea, Offset = new Vector2(0, ServeArea.Y / 2) });
        var look = new SceneObject("look", obj.Transform);
        look.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 1 });
        return (obj, look);
    }

    /// <summary>
    /// Takes any StoreObject, which the smith's and the sage's components also are. The notice mark
    /// stays out of here because the rune stone gives its mark to NpcRuneAnimator and the village
    /// pedlar has none.
    /// </summary>
    private static void Finish(GameArt art, SceneObject obj, StoreObject store) => store.panelInfo = PromptTemplate.Build(art, obj, PromptHeight);

    private static List<Sprite> Beat(GameArt art, string sprite, string clip)
    {
        var frames = art.Clip(sprite, clip);
        // An index past the end falls back to the last frame, so a clip without a blink still
        // works: with two frames the beat plays 0, 0, 1, 1, 0, 0, 1, 1. An empty clip would give
        // index -1 and throw.
        return [.. IdleBeat.Select(i => frames[Math.Min(i, frames.Count - 1)])];
    }

    private static AnimationClip Clip(string name, List<Sprite> frames, SpriteRenderer renderer) =>
        AnimationClip.Frames(name, frames, IdleFps, s => renderer.Sprite = s);

    private static Animator Loop(SceneObject look, SpriteRenderer renderer, List<Sprite> frames, string state)
    {
        // Shows the first frame at once, before the animator has run; the list must therefore hold
        // at least one frame.
        renderer.Sprite = frames[0];
        var animator = look.Add(new Animator());
        animator.AddLayer("Base").AddState(state, Clip(state, frames, renderer));
        return animator;
    }

    /// <summary>A gold "!" bobbing over the keeper's head; hidden until the keeper shows it.</summary>
    private static SceneObject Alert(GameArt art, SceneObject owner)
    {
        var alert = new SceneObject("alert", owner.Transform);
        alert.Transform.LocalPosition = new Vector2(0, AlertHeight);
        // The bob moves a child because the curve overwrites the local position outright; on the
        // parent it would wipe out the height over the keeper's head. The first and last keys are
        // equal, so the loop closes without a jump.
        var mark = new SceneObject("mark", alert.Transform);
        mark.Add(new SpriteRenderer { Sprite = art.Pose("alert", art.Sprites["alert"].Frames[0].Name), SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        var clip = new AnimationClip("bob", 1)
            .Curve([new(0, Vector2.Zero), new(0.5f, new Vector2(0, AlertBob)), new(1, Vector2.Zero)], p => mark.Transform.LocalPosition = p);
        alert.Add(new Animator()).AddLayer("Base").AddState("Bob", clip);
        alert.SetActive(false);
        return alert;
    }
}
