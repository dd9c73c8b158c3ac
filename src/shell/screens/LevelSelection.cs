using Orvanta;

namespace SixSeats.Shell;

/// <summary>A restaurant's ten level buttons. Every second visit to any of these screens asks for an interstitial.</summary>
public abstract class LevelSelection(Restaurant restaurant) : ShellScreen
{
    public const int Levels = 10;

    public static string ButtonName(int level) => $"L{level}";

    public static string LockName(int level) => $"lock{level}";

    /// <summary>Starts level <paramref name="i"/>. A locked level is safe only because its button is switched off.</summary>
    public void LoadingSubScene(int i)
    {
        GameManager.Instance.SelectionNumber = i;
        Scene.Sound("click").Play();
        OnChosen(i);
        Engine.LoadScene(SceneNames.Gameplay(restaurant));
    }

    protected override void Open()
    {
        AdManager.instance?.HideBanner(BannerAdType.MEDIUM_RECTANGLE);
        AlternateInterstitial();
        for (var level = 2; level <= Levels; level++)
        {
            var key = Store.Get(SaveKeys.LevelOpen(restaurant, level));
            if (key is 0 or 1)
            {
                Scene[ButtonName(level)].Button.Enabled = key == 1;
                Scene[LockName(level)].Sprite.Show(key == 0);
            }
        }
    }

    protected virtual void OnChosen(int level)
    {
    }

    private void AlternateInterstitial()
    {
        switch (Store.Get(SaveKeys.Ads))
        {
            case 0:
                Store.Set(SaveKeys.Ads, 1);
                break;
            case 1:
                AdManager.instance?.ShowInterstitial();
                Store.Set(SaveKeys.Ads, 0);
                break;
        }
    }
}
