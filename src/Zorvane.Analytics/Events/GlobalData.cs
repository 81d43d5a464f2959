using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Analytics.Events;

/// <summary>The container of every event, with the system's name and the language in the schema's form.</summary>
public sealed class GlobalData : GlobalDataBase
{
    public GlobalData(string osName, string? deviceLanguage)
    {
        OSName = osName.ToLowerInvariant();
        DeviceLanguage = TwoLetterCode.From(deviceLanguage);
    }
}

/// <summary>Global data whose values are kept exactly as they are given.</summary>
public sealed class GlobalLiteData() : GlobalDataBase
{
    [SetsRequiredMembers]
    public GlobalLiteData(GlobalData source)
        : this()
    {
        (AbTestObj, UserId, SessionId) = (source.AbTestObj, source.UserId, source.SessionId);
        (AppName, AppId, MarketName, IsAdmin) = (source.AppName, source.AppId, source.MarketName, source.IsAdmin);
        (OSName, DeviceLanguage, IdfaGpsAdid) = (source.OSName, source.DeviceLanguage, source.IdfaGpsAdid);
        (IDFV, AppVersion, GameType) = (source.IDFV, source.AppVersion, source.GameType);
        (EventUUID, ServerRegion, SessionTime) = (source.EventUUID, source.ServerRegion, source.SessionTime);
    }
}
