using System.Diagnostics;

namespace SixSeats.Playtest;

/// <summary>
/// A device without a window or a speaker, which remembers what the game asked of it. Like the window, it takes what
/// belongs to a window only from the thread that made it.
/// </summary>
public sealed class HeadlessDevice : IAudio, IAppServices, ILog
{
    private readonly HashSet<int> stopped = [];
    private readonly int windowThread = Environment.CurrentManagedThreadId;

    /// <summary>Every sound played, in order. None ever ends by itself.</summary>
    public List<string> Sounds { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public List<string> DebugLines { get; } = [];

    public List<string> ErrorLines { get; } = [];

    public bool HasQuit { get; private set; }

    public bool Paused { get; set; }

    public string Identifier => "org.example.sixseats";

    public int RefreshRate => 60;

    public int TargetFrameRate
    {
        get;
        set
        {
            OnWindowThread();
            field = value;
        }
    }

    public bool FullScreen
    {
        get;
        set
        {
            OnWindowThread();
            field = value;
        }
    }

    public ScreenOrientation Orientation { get; set; }

    /// <summary>A host that lets every exception fail the run.</summary>
    public Host Hosting(IIntStore store) => new(AssetLibrary.BesideExecutable, store, this, this, this);

    public int Play(string sound, bool loop)
    {
        Sounds.Add(sound);
        return Sounds.Count;
    }

    public void Stop(int voice) => stopped.Add(voice);

    public bool IsPlaying(int voice) => voice > 0 && !stopped.Contains(voice);

    public void OpenUrl(string url)
    {
        OnWindowThread();
        OpenedUrls.Add(url);
    }

    public void Quit()
    {
        OnWindowThread();
        HasQuit = true;
    }

    public void Debug(string line) => DebugLines.Add(line);

    public void Error(string line) => ErrorLines.Add(line);

    [Conditional("DEBUG")]
    private void OnWindowThread()
    {
        if (Environment.CurrentManagedThreadId != windowThread)
        {
            throw new InvalidOperationException("The window's services belong to the thread that made the device.");
        }
    }
}
