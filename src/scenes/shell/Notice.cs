using static SixSeats.Platform.Screen;

namespace SixSeats.Scenes;

/// <summary>A message over everything else, which stays through scene loads until it is dismissed.</summary>
internal static class Notice
{
    public static void Show(Scene scene, string message)
    {
        var notice = scene.Overlay("Notice", Layer.Notice);
        notice.Shade();
        var panel = notice.Panel("Please note", Pixels(900, 330));
        panel.Icon("icons/warning", Pixels(-352, 32), 84);
        panel.Label(message, Lettering.Body(22), Pixels(46, 32));
        panel.TextButton("NoticeClose", "OK", Paint.Green, Pixels(0, -76), Pixels(200, 72), notice.Destroy);
    }
}
