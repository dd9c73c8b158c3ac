/*
 * Checks that ads depend on the player's consent, first through the whole game and then with a
 * hand-built manager. The first test answers the real prompt and replays the saved answer in a
 * second run. The others add a manager that nothing has started, and either let GDPRMessage lead
 * it through a scripted consent service or leave it unstarted. NoDisplay stands behind that
 * manager and throws if an ad is prepared or shown.
 */
using Orvanta;
using SixSeats.Ads;

namespace SixSeats.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("ConsentAccept", true)]
    [InlineData("ConsentDecline", false)]
    public void The_answer_decides_about_every_ad_and_is_asked_for_once(string answer, bool ads)
    {
        // Half a minute without an answer must leave the game paused on the splash screen.
        var first = new Play().Launch().Wait(30);
        Assert.True(first.Device.Paused);
        Assert.Equal(SceneNames.Splash, first.Engine.SceneName);
        first.Click(answer);

        // The second game shares only the save with the first, so it must find the answer there
        // and not ask again.
        foreach (var game in new[] { first, new Play(first.Save).Launch() })
        {
            // Just past the 7 seconds after which the splash screen asks for the app-open ad.
            Assert.False(game.Wait(7.1f).Shows(answer));
            Assert.Equal(ads, ClosesAnAd(game));
            Assert.Equal(ads, game.Reach(SceneNames.MainMenu, 10).Shows("Ad Standard"));
            game.Ads().ShowInterstitial();
            Assert.Equal(ads, ClosesAnAd(game.Wait(1.1f)));
        }
    }

    /// <summary>
    /// A failure in any step keeps the ads off, even in "show", where the form has already
    /// appeared. A missing form or a status of NotRequired starts them without showing one.
    /// </summary>
    [Theory]
    [InlineData("update", true, ConsentStatus.Required, false, 0)]
    [InlineData("load", true, ConsentStatus.Required, false, 0)]
    [InlineData("show", true, ConsentStatus.Required, false, 1)]
    [InlineData(null, false, ConsentStatus.Required, true, 0)]
    [InlineData(null, true, ConsentStatus.NotRequired, true, 0)]
    [InlineData(null, true, ConsentStatus.Required, true, 1)]
    public void The_prompt_starts_the_ads_unless_a_step_fails(string? failing, bool hasForm, ConsentStatus status, bool starts, int formsShown)
    {
        var game = new Play().Launch(SceneNames.MainMenu);
        var ads = AddUnstartedManager(game);
        var consent = new ScriptedConsent(failing, hasForm) { Status = status };
        game.Scene.Create("prompt").Add(new GDPRMessage(consent, new ConsentSettings()));
        game.Wait(0.2f);

        Assert.Equal((starts, formsShown), (ads.isAdInit, consent.FormsShown));
        Assert.Equal(failing is not null, game.Device.ErrorLines.Contains("broken"));
    }

    [Fact]
    public void Nothing_loads_before_the_service_has_been_started_even_with_consent()
    {
        var game = new Play(new MemoryStore { [OfflineConsentService.AnswerKey] = OfflineConsentService.Accepted }).Launch(SceneNames.MainMenu);
        var ads = AddUnstartedManager(game);
        ads.ShowInterstitial();
        game.Wait(2);

        Assert.Empty(ads.arrayOfInititials);
        Assert.StartsWith("Interstitial ad failed to load", Assert.Single(game.Device.ErrorLines));
    }

    /// <summary>
    /// False if no ad is up, and also if closing it leaves the engine interrupted.
    /// </summary>
    private static bool ClosesAnAd(Play game) => game.Shows("AdClose") && !game.Click("AdClose").Engine.IsInterrupted;

    /// <summary>
    /// The manager's isAdInit stays false until something else, such as GDPRMessage, starts it.
    /// </summary>
    private static AdManager AddUnstartedManager(Play game)
    {
        var display = new NoDisplay();
        var service = new OfflineAdService(game.Engine, display, new OfflineConsentService(game.Engine, display));
        return game.Scene.Create("AdManager").Add(new AdManager(new AdSettings(), service, game.Scene.Create("panel")));
    }

    /// <summary>
    /// Plays both the service and its form, and answers each call before returning. The step named
    /// by failing reports "broken"; null lets them all succeed.
    /// </summary>
    private sealed class ScriptedConsent(string? failing, bool hasForm) : IConsentService, IConsentForm
    {
        public ConsentStatus Status { get; set; }

        public bool IsFormAvailable => hasForm;

        public int FormsShown { get; private set; }

        public void Update(ConsentRequest request, Action<string?> completed) => completed(ErrorOf("update"));

        /// <summary>
        /// Hands over the form even along with an error, so the caller has to go by the error.
        /// </summary>
        public void LoadForm(Action<IConsentForm?, string?> completed) => completed(this, ErrorOf("load"));

        public void Show(Action<string?> dismissed)
        {
            FormsShown++;
            Status = ConsentStatus.Obtained;
            dismissed(ErrorOf("show"));
        }

        private string? ErrorOf(string step) => step == failing ? "broken" : null;
    }

    /// <summary>Fails the test if any ad gets as far as the screen.</summary>
    private sealed class NoDisplay : IAdDisplay
    {
        public SceneObject ShowBanner(BannerSize size, BannerAnchor anchor, Action clicked) => throw new InvalidOperationException();

        public void Prepare(FullScreenFormat format) => throw new InvalidOperationException();

        public void ShowFullScreen(FullScreenFormat format, Action clicked, Action closed) => throw new InvalidOperationException();

        public void ShowConsentForm(Action<bool> answered) => throw new InvalidOperationException();
    }
}
