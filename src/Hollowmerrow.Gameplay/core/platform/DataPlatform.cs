namespace Hollowmerrow.Gameplay.Core;

/// <summary>A console's telemetry: one sender per event, none of which sends anything in this build.</summary>
public static class DataPlatform
{
    /// <summary>The console's telemetry events.</summary>
    public static class Events
    {
        public static void SendEXPLORE_HUB(string userId, Guid playerSessionId) { }
        public static void SendBOSS_KILLED_1(string userId, Guid playerSessionId) { }
        public static void SendBOSS_KILLED_2(string userId, Guid playerSessionId) { }
        public static void SendBOSS_KILLED_3(string userId, Guid playerSessionId) { }
        public static void SendWEAPON_CRAFTED(string userId, Guid playerSessionId) { }
        public static void SendARMOR_CRAFTED(string userId, Guid playerSessionId) { }
        public static void SendRUNE_EQUIPED(string userId, Guid playerSessionId) { }
        public static void SendLEVEL_MAX(string userId, Guid playerSessionId) { }
        public static void SendUPGRADE_WEAPON(string userId, Guid playerSessionId) { }
        public static void SendUPGRADE_ARMOR(string userId, Guid playerSessionId) { }
        public static void SendBUY_MERCHANT_ITEM(string userId, Guid playerSessionId) { }
        public static void SendSTATS_MAX(string userId, Guid playerSessionId) { }
        public static void SendFINALIZE_GAME(string userId, Guid playerSessionId) { }
        public static void SendFINALIZE_GAME_OTHER_FINAL(string userId, Guid playerSessionId) { }
    }

    /// <summary>The console's events manifest; this build has no console service, so it names none.</summary>
    public static class EventsManifest
    {
        public const string Data = "<Events />";
    }
}
