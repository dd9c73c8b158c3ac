/*
 * Keeps the player's answer as a number in the save's store and derives the consent status from
 * it. Update reads the stored answer, LoadForm hands back this same object as the form, and Show
 * writes the new answer. Callbacks go through engine.Post, so callers hear later, as the interface
 * promises.
 */
namespace SixSeats.Ads;

/// <summary>Asks every player once, wherever they are, and keeps the answer in the save.</summary>
public sealed class OfflineConsentService(Engine engine, IAdDisplay display) : IConsentService, IConsentForm
{
    public const string AnswerKey = "AdConsent";
    public const int Accepted = 1;
    public const int Declined = 2;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status != ConsentStatus.NotYetDetermined;

    public bool IsAccepted => Answer == Accepted;

    private int Answer => engine.Host.Store.Get(AnswerKey);

    public void Update(ConsentRequest request, Action<string?> completed) => engine.Post(() =>
    {
        Status = Answer is Accepted or Declined ? ConsentStatus.Obtained : ConsentStatus.Required;
        completed(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> completed) => engine.Post(() => completed(this, null));

    public void Show(Action<string?> dismissed)
    {
        display.ShowConsentForm(accepted =>
        {
            engine.Host.Store.Set(AnswerKey, accepted ? Accepted : Declined);
            Status = ConsentStatus.Obtained;
            // The interruption begun in Show ends before dismissed is posted.
            engine.EndInterruption();
            engine.Post(() => dismissed(null));
        });
        engine.Interrupt();
    }
}
