/*
 * Builds the advertising objects in a scene. One AdDisplay serves both the consent service and the
 * ad service, and the ad service also takes the consent service, so they are made in that order
 * before the two components that use them.
 */
using Orvanta;
using SixSeats.Ads;
using SixSeats.Shell;
using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>Puts the ad manager and the consent prompt into the first scene, on the offline services.</summary>
internal static class Advertising
{
    public static void Build(Scene scene, GameSettings settings)
    {
        var display = new AdDisplay(scene);
        var consent = new OfflineConsentService(scene.Engine, display);
        var service = new OfflineAdService(scene.Engine, display, consent);
        scene.Create("AdManager").Add(new AdManager(settings.Ads, service, LoadingPanel(scene)));
        scene.Create("GDPRMessage").Add(new GDPRMessage(consent, settings.Consent));
    }

    private static SceneObject LoadingPanel(Scene scene)
    {
        var overlay = scene.Overlay("Ad_Loading_Panel", Layer.AdLoading);
        // Switched off before it is filled, so that its children are inactive from the moment they
        // are made.
        overlay.Active = false;
        overlay.Shade();
        var panel = overlay.Panel("A short break", Pixels(560, 240));
        panel.Icon("icons/clock", Pixels(-146, -8), 84).With(new ButtonEffect());
        panel.Label("Loading an ad...", Lettering.Heading(32).Left(), Pixels(-84, -10));
        return overlay;
    }
}
