namespace Hollowmerrow.Gameplay.Core;

/// <summary>The game camera's two framings, following the hero or showing the whole room; the camera button finds the scene's.</summary>
public interface ICameraModes
{
    /// <summary>Frames the room again; with <paramref name="changeMode"/> it first swaps follow and whole-room framing.</summary>
    void SetCamera(bool changeMode);
}
