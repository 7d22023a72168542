namespace Hollowmerrow.Gameplay.Core;

/// <summary>The desktop store's client; never initialised in this build.</summary>
public sealed class SteamManager : Hollowmerrow.Engine.Component
{
    public static bool Initialized => false;
}
