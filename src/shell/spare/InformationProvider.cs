namespace SixSeats.Shell;

/// <summary>Opens the links of the app's store listing from anywhere, once a scene has held it.</summary>
public sealed class InformationProvider(AppInfo androidAppInfo) : Component
{
    public static AppInfo? selectedAppInfo => Engine.Current.Singleton<Selection>().Info;

    /// <summary>For the other kind of phone. This build never reads it.</summary>
    public string iOSAppID { get; init; } = "";

    /// <inheritdoc cref="iOSAppID"/>
    public AppInfo? iOSAppInfo { get; init; }

    public static void OpenRateUs() => Open(selectedAppInfo?.rateUsLink);

    public static void OpenMoreFun() => Open(selectedAppInfo?.moreFunLink);

    public static void OpenPrivacyPolicy() => Open(selectedAppInfo?.privacyPolicyLink);

    protected override void OnCreated() =>
        Engine.Singleton<Selection>().Info = androidAppInfo with { rateUsLink = $"{Engine.Host.Links.StorePage}?id={App.Identifier}" };

    private static void Open(string? link)
    {
        if (link is not null)
        {
            Engine.Current.Host.App.OpenUrl(link);
        }
    }

    private sealed class Selection
    {
        public AppInfo? Info { get; set; }
    }
}
