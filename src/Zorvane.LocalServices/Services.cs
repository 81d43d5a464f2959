using Zorvane.LocalServices.AppsFlyer;
using Zorvane.LocalServices.Device;
using Zorvane.LocalServices.Facebook;
using Zorvane.LocalServices.Firebase;
using Zorvane.LocalServices.GameAnalytics;
using Zorvane.LocalServices.IronSource;
using Zorvane.LocalServices.Notifications;
using Zorvane.LocalServices.Store;

namespace Zorvane.LocalServices;

/// <summary>
/// The outside services that the SDK's adapters call. Each is its local stand-in until something else is put here.
/// </summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Installed = [];

    /// <summary>
    /// The field initialiser runs before this body, so the dictionary exists when its Clear is
    /// handed over.
    /// </summary>
    static Services() => ProcessState.OnReset(Installed.Clear);

    public static IPhone Phone { get => Get<IPhone, LocalPhone>(); set => Set(value); }

    public static INotificationCenter Notifications
    {
        get => Get<INotificationCenter, LocalNotificationCenter>();
        set => Set(value);
    }

    public static IStoreReview StoreReview { get => Get<IStoreReview, LocalStoreReview>(); set => Set(value); }

    public static IAppsFlyer AppsFlyer { get => Get<IAppsFlyer, LocalAppsFlyer>(); set => Set(value); }

    public static IIronSource IronSource { get => Get<IIronSource, LocalIronSource>(); set => Set(value); }

    public static IGameAnalytics GameAnalytics { get => Get<IGameAnalytics, LocalGameAnalytics>(); set => Set(value); }

    public static IFacebook Facebook { get => Get<IFacebook, LocalFacebook>(); set => Set(value); }

    public static IFirebaseApp FirebaseApp { get => Get<IFirebaseApp, LocalFirebaseApp>(); set => Set(value); }

    public static IFirebaseAnalytics FirebaseAnalytics
    {
        get => Get<IFirebaseAnalytics, LocalFirebaseAnalytics>();
        set => Set(value);
    }

    public static IFirebaseMessaging FirebaseMessaging
    {
        get => Get<IFirebaseMessaging, LocalFirebaseMessaging>();
        set => Set(value);
    }

    public static IFirebaseRemoteConfig FirebaseRemoteConfig
    {
        get => Get<IFirebaseRemoteConfig, LocalFirebaseRemoteConfig>();
        set => Set(value);
    }

    private static TService Get<TService, TStandIn>() where TStandIn : TService, new()
    {
        if (!Installed.TryGetValue(typeof(TService), out var service))
        {
            Installed[typeof(TService)] = service = new TStandIn();
        }

        return (TService)service;
    }

    /// <summary>
    /// The type is inferred from the property, so a replacement phone is stored under IPhone and
    /// not under its own class; IPhone is the key that Get looks up.
    /// </summary>
    private static void Set<TService>(TService service) where TService : class => Installed[typeof(TService)] = service;
}
