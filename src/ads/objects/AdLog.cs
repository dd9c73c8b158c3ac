using SixSeats.Ads;

namespace Orvanta;

/// <summary>Writes the lines that appear only while the ad manager's debug flag is set.</summary>
internal sealed class AdLog(ILog log, bool allowed)
{
    public void Debug(string line)
    {
        if (allowed)
        {
            log.Debug(line);
        }
    }

    public void Error(string line)
    {
        if (allowed)
        {
            log.Error(line);
        }
    }

    /// <summary>Logs an ad's events. A handler added before this call runs before the line, one added after it runs after.</summary>
    public void Follow(IAd ad, string subject)
    {
        ad.Paid += payment => Debug($"{subject} paid {payment.Value} {payment.Currency}.");
        ad.ImpressionRecorded += () => Debug($"{subject} recorded an impression.");
        ad.Clicked += () => Debug($"{subject} was clicked.");
        ad.Opened += () => Debug($"{subject} full screen content opened.");
        ad.Closed += () => Debug($"{subject} full screen content closed.");
        if (ad is IFullScreenAd fullScreen)
        {
            fullScreen.FailedToOpen += error => Error($"{subject} failed to open full screen content with error : {error}");
        }
    }

    /// <summary>Logs how the load of an interstitial or a rewarded ad ended, and returns the ad if it went well.</summary>
    public IFullScreenAd? Outcome(string kind, IFullScreenAd? ad, string? error)
    {
        if (error is not null)
        {
            Error($"{kind} ad failed to load an ad with error : {error}");
            return null;
        }

        if (ad is null)
        {
            Error($"Unexpected error: {kind} load event fired with null ad and null error.");
            return null;
        }

        Debug($"{kind} ad loaded with response : {ad.Response}");
        return ad;
    }
}
