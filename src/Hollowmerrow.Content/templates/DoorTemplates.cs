using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The floor's stair (a shaft mouth, or a portal down to the boss) and its entrance door; both drop a portcullis when they close.</summary>
public static class DoorTemplates
{
    public static readonly Vector2 TriggerSize = new(1.2f, 1.5f);
    public const float PromptHeight = 1.9f;
    public const float CloseFps = 12;
    public const float PortalFps = 8;

    public static SceneObject Stair(GameArt art)
    {
        var obj = Frame("stair");
        var door = Door(art, "stairdoor", obj);
        var portal = new SceneObject("boss portal", obj.Transform);
        var portalRenderer = portal.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props });
        portal.Add(new Animator()).AddLayer("Base").AddState("Spin", AnimationClip.Frames("spin", art.Clip("portal", "spin"), PortalFps, s => portalRenderer.Sprite = s));
        portal.Add(new Light2D { Radius = 3f, Color = new Vector3(0.45f, 0.2f, 0.6f), Glow = new Rgba(30, 8, 48), Offset = new Vector2(0, 0.7f) });
        portal.SetActive(false);
        var stair = obj.Add(new DungeonStair { basicDoorSprite = door, bossPortal = portal, panelInfo = PromptTemplate.Build(art, obj, PromptHeight) });
        stair.bossScreen = BossScreenTemplate.Build(stair);
        return obj;
    }

    /// <summary>The floor's way back to daylight: the exit kind, shut behind the hero a moment after he arrives.</summary>
    public static SceneObject Entrance(GameArt art)
    {
        var obj = Frame("entrance");
        var door = Door(art, "entrance", obj);
        door.Add(new Light2D { Radius = 2.4f, Color = new Vector3(0.5f, 0.45f, 0.25f), Offset = new Vector2(0, 0.6f) });
        obj.Add(new DungeonEntrance { basicDoorSprite = door, isExit = true, mapID = 1, panelInfo = PromptTemplate.Build(art, obj, PromptHeight) });
        return obj;
    }

    /// <summary>A door of the village (or what stands in for it) down into a floor, starting at its first room.</summary>
    public static SceneObject HubDoor(GameArt art, int floor)
    {
        var obj = Frame("floor door");
        var door = Door(art, "stairdoor", obj);
        obj.Add(new DungeonEntrance { basicDoorSprite = door, mapID = floor, panelInfo = PromptTemplate.Build(art, obj, PromptHeight) });
        return obj;
    }

    private static SceneObject Frame(string name)
    {
        var obj = new SceneObject(name) { Layer = GameLayers.Objects };
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Offset = new Vector2(0, TriggerSize.Y / 2) });
        return obj;
    }

    /// <summary>The open door; its animator, off until the door closes, drops the portcullis.</summary>
    private static SceneObject Door(GameArt art, string sprite, SceneObject parent)
    {
        var door = new SceneObject("door", parent.Transform);
        var renderer = door.Add(new SpriteRenderer { Sprite = art.Pose(sprite, "open"), SortingLayer = SortingLayers.Props });
        var animator = door.Add(new Animator { KeepStateOnDisable = true });
        animator.AddLayer("Base").AddState(TravelDoor.CloseState, AnimationClip.Frames("close", art.Clip(sprite, "close"), CloseFps, s => renderer.Sprite = s, loop: false));
        animator.Enabled = false;
        return door;
    }
}
