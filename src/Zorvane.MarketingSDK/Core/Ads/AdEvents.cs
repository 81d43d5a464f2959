namespace Zorvane.MarketingSDK.Core.Ads;

/// <summary>Something that an advert unit did outside any request of the game's.</summary>
public delegate void AdUnitEvent(string platformID, string adUnitID);

/// <summary>Something that happened to the full-screen advert that the game asked for from that origin.</summary>
public delegate void AdEvent(string platformID, string adUnitID, string origin, string gameScreen);

/// <summary>A full-screen advert that the game asked for and did not get.</summary>
public delegate void AdFailedEvent(
    string platformID, string adUnitID, string origin, string gameScreen, AdFailReason reason);

/// <summary>A full-screen advert's impression.</summary>
public delegate void AdImpressionEvent(string platformID, string adUnitID, string origin, string gameScreen, AdInfo info);

/// <summary>An impression's data, known before the impression itself.</summary>
public delegate void AdImpressionReadyEvent(string origin, string gameScreen, AdInfo info);
