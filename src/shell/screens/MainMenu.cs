using Orvanta;

namespace SixSeats.Shell;

/// <summary>The main menu. It brings up the banner and the music, which both stay for the rest of the run.</summary>
public sealed class MainMenu : ShellScreen
{
    public void clickPlay() => Engine.LoadScene(SceneNames.Loading);

    public void clickPrivacy() => App.OpenUrl(Engine.Host.Links.PrivacyPolicy);

    public void clickMore() => App.OpenUrl(Engine.Host.Links.DeveloperPage);

    public void clickRate() => App.OpenUrl(Engine.Host.Links.StorePage);

    public void Quitbtn() => App.Quit();

    protected override void Open()
    {
        AdManager.instance?.ShowBanner(BannerAdType.BANNER, BannerAdPosition.TOP_LEFT);
        Store.Set(SaveKeys.Ads, 0);
        App.FullScreen = false;
        if (Scene.Sound("bgS") is { IsPlaying: false } music)
        {
            music.Play();
        }

        Scene["Play"].Button.Enabled = true;
    }
}
