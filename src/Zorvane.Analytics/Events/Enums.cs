namespace Zorvane.Analytics.Events;

/// <summary>The format of an advert.</summary>
public enum AdType { Banner, Interstitial, Offerwall, Rewarded }

/// <summary>The player's answer to the app-tracking question.</summary>
public enum ATTStatus { NotDetermined, Restricted, Denied, Authorized }

/// <summary>Whether items left the player's stock or came into it.</summary>
public enum DiffType { Sink, Source }

/// <summary>The family of schemas that a game reports in.</summary>
public enum GameType { HyperCasual, Casual }

/// <summary>The store that installed the app.</summary>
public enum MarketName { AppStore, GooglePlay, HuaweiAppGallery, AmazonAppStore, SamsungGalaxyAppsStore, Unknown }

/// <summary>What happened to a level.</summary>
public enum ProgressType { Start, Finish, Fail, Skip }

/// <summary>What brought an upgrade about.</summary>
public enum UpgradeType { Bundle, Career, Collection, Currency, DetectedFromData, Iap }

/// <summary>The service that attributes installs.</summary>
public enum AppTrackingPlatform { Appsflyer, Adjust }

/// <summary>The service that mediates adverts.</summary>
public enum AdMediationPlatform { ApplovinMax, IronSource }
