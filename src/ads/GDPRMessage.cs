using System.Diagnostics.CodeAnalysis;
using Orvanta;
using SixSeats.Ads;

/// <summary>
/// The consent prompt: it shows the form if the player has to be asked, and only then lets the ad manager start.
/// An error ends it where it happens, and the run goes on without ads.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The prompt is known by its bare name.")]
public sealed class GDPRMessage(IConsentService consent, ConsentSettings settings) : Component
{
    private IConsentForm? _consentForm;

    /// <summary>The prompt that was made last.</summary>
    public static GDPRMessage? instance => Engine.Current.Singleton<Sole<GDPRMessage>>().Value;

    protected override void OnCreated() => Engine.Singleton<Sole<GDPRMessage>>().Value = this;

    protected override void OnStart() => CreateGdprMessage();

    private static void StartAds() => AdManager.instance?.Init_For_GDPR();

    private void CreateGdprMessage() =>
        consent.Update(new ConsentRequest(UnderAgeOfConsent: false, settings.DebugGeography, [settings.TestDeviceHashedId]), OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
        }
        else if (consent.IsFormAvailable)
        {
            LoadConsentForm();
        }
        else
        {
            StartAds();
        }
    }

    private void LoadConsentForm() => consent.LoadForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        _consentForm = form;
        if (consent.Status == ConsentStatus.Required)
        {
            _consentForm?.Show(OnShowForm);
        }
        else
        {
            StartAds();
        }
    }

    private void OnShowForm(string? error)
    {
        if (error is not null)
        {
            Log.Error(error);
            return;
        }

        StartAds();
        LoadConsentForm();
    }
}
