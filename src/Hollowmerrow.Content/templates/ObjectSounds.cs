namespace Hollowmerrow.Content.Templates;

/// <summary>The sounds of the room furniture that the bank's event paths name.</summary>
public static class ObjectSounds
{
    public const string KegExplode = "event:/SFX/Objects/KegExplode";
    public const string PlatePress = "event:/SFX/Objects/PlatePress";
    public const string DoorGrind = "event:/SFX/Objects/DoorGrind";
    public const string BlockSlide = "event:/SFX/Objects/BlockSlide";
}
