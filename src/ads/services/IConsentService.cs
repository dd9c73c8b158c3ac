using Orvanta;

namespace SixSeats.Ads;

/// <summary>Whether the player has to be asked. Obtained means that they have answered, either way.</summary>
public enum ConsentStatus
{
    NotYetDetermined,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>What the consent service is told about the player and the device.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);

/// <summary>The consent service. Its callbacks come later, with the text of an error if there was one.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> completed);

    void LoadForm(Action<IConsentForm?, string?> completed);
}

/// <summary>The form on which the player accepts or declines.</summary>
public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
