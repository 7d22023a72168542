using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A plain map of every room of the floor, with no reveal rule, rebuilt each time its object is switched on.</summary>
/// <remarks>The first child of <see cref="content"/> is the container's own and survives every rebuild.</remarks>
public sealed class MiniMap : Component
{
    public ObjectTemplate? roomTemplate;
    public UIRect? content;
    public Canvas? mapCanvas;

    protected override void OnEnable()
    {
        if (MapManager.Instance?.currentMapData is { } data)
            MountMap(data.rooms);
        else
            Object.SetActive(false);
    }

    /// <summary>Draws one cell per room at its grid position, north up, and centres the rooms in the container.</summary>
    public void MountMap(IReadOnlyList<Room> rooms)
    {
        if (content == null || roomTemplate == null)
            return;
        var made = content.Transform.Children;
        for (var i = made.Count - 1; i >= 1; i--)
            made[i].Object.Destroy();

        var min = Vector2.Zero;
        var max = Vector2.Zero;
        foreach (var room in rooms)
        {
            var cell = Runtime.Build(() =>
            {
                var obj = roomTemplate();
                obj.Transform.SetParent(content.Transform, keepWorldPosition: false);
                return obj;
            });
            var rect = cell.Get<UIRect>() ?? cell.Add(new UIRect());
            var size = rect.SizeDelta;
            // Canvas rows grow downward, so a room further north is placed higher up.
            var at = new Vector2(size.X * room.position.x, -size.Y * room.position.y);
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = at;
            cell.SetActive(true);
            (cell.Get<GuiMapRoomObject>() ?? cell.Add(new GuiMapRoomObject())).Set(room);
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        var container = content.ParentRect?.Size ?? content.Size;
        content.AnchorMin = content.AnchorMax = Vector2.Zero;
        content.AnchoredPosition = container - max - (container - Vector2.Abs(max - min)) / 2;
        LayoutSystem.ForceRebuild(content);
    }
}
