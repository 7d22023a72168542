using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Desktop.Rendering;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>
/// Turns SDL's mouse and touch events into pointer events: the mouse is pointer 0 and fingers are 1 and up.
/// In the touch build the mouse stands for a finger instead: it exists while its button is held. Positions are given in
/// the pixels of the game's picture, which may sit between black bars in the window.
/// </summary>
internal sealed class PointerFeed(bool mouseIsFinger)
{
    /// <summary>The pointer id the mouse takes when it stands for a finger.</summary>
    public const int MouseFingerId = 1;

    private readonly Dictionary<long, Finger> fingers = [];
    private bool mouseHeld;
    private float lastX;
    private float lastY;

    /// <summary>Pointers currently down, for releasing them when the window loses focus.</summary>
    public int HeldCount => fingers.Count + (mouseHeld ? 1 : 0);

    public void Handle(in SdlEvent e, int windowWidth, int windowHeight)
    {
        var area = PictureArea.Fit(windowWidth, windowHeight);
        (float X, float Y) FingerAt(float x, float y) => area.ToPicture(x * windowWidth, y * windowHeight);
        switch (e.Type)
        {
            case SdlEvent.MouseMotion when e.MouseWhich != SdlEvent.TouchMouseId:
                (lastX, lastY) = area.ToPicture(e.MouseX, e.MouseY);
                if (!mouseIsFinger || mouseHeld)
                    DeviceEvents.Add(DeviceEvent.PointerMove(MouseId, lastX, lastY));
                break;
            case SdlEvent.MouseButtonDown when e.MouseWhich != SdlEvent.TouchMouseId && e.MouseButton == SdlEvent.LeftButton:
                (lastX, lastY) = area.ToPicture(e.MouseX, e.MouseY);
                mouseHeld = true;
                DeviceEvents.Add(DeviceEvent.PointerDown(MouseId, lastX, lastY));
                break;
            case SdlEvent.MouseButtonUp when e.MouseWhich != SdlEvent.TouchMouseId && e.MouseButton == SdlEvent.LeftButton:
                (lastX, lastY) = area.ToPicture(e.MouseX, e.MouseY);
                if (mouseHeld)
                    DeviceEvents.Add(DeviceEvent.PointerUp(MouseId, lastX, lastY));
                mouseHeld = false;
                break;
            case SdlEvent.FingerDown:
                var (downX, downY) = FingerAt(e.FingerX, e.FingerY);
                var finger = new Finger(FreeFingerId(), downX, downY);
                fingers[e.FingerId] = finger;
                DeviceEvents.Add(DeviceEvent.PointerDown(finger.Id, finger.X, finger.Y));
                break;
            case SdlEvent.FingerMotion when fingers.TryGetValue(e.FingerId, out var moved):
                var (movedX, movedY) = FingerAt(e.FingerX, e.FingerY);
                moved = moved with { X = movedX, Y = movedY };
                fingers[e.FingerId] = moved;
                DeviceEvents.Add(DeviceEvent.PointerMove(moved.Id, moved.X, moved.Y));
                break;
            case SdlEvent.FingerUp when fingers.Remove(e.FingerId, out var lifted):
                var (upX, upY) = FingerAt(e.FingerX, e.FingerY);
                DeviceEvents.Add(DeviceEvent.PointerUp(lifted.Id, upX, upY));
                break;
        }
    }

    /// <summary>Lifts every pointer that is down: once the window loses focus their release never arrives.</summary>
    public void ReleaseAll()
    {
        if (mouseHeld)
            DeviceEvents.Add(DeviceEvent.PointerUp(MouseId, lastX, lastY));
        mouseHeld = false;
        foreach (var finger in fingers.Values)
            DeviceEvents.Add(DeviceEvent.PointerUp(finger.Id, finger.X, finger.Y));
        fingers.Clear();
    }

    private int MouseId => mouseIsFinger ? MouseFingerId : 0;

    // The smallest finger id in use by neither a finger nor the mouse, so ids stay small and are reused.
    private int FreeFingerId()
    {
        var id = MouseFingerId;
        while (IsTaken(id))
            id++;
        return id;
    }

    private bool IsTaken(int id)
    {
        if (mouseIsFinger && mouseHeld && id == MouseFingerId)
            return true;
        foreach (var finger in fingers.Values)
        {
            if (finger.Id == id)
                return true;
        }
        return false;
    }

    private readonly record struct Finger(int Id, float X, float Y);
}
