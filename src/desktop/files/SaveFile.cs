using System.Text.Json;

namespace SixSeats.Desktop;

/// <summary>
/// The store of named integers on disk. The file is only ever replaced whole, and the one it replaces is kept as the
/// last good copy. Whatever the disk does, the game plays on from memory.
/// </summary>
internal sealed class SaveFile : IIntStore, IDisposable
{
    public const string FileName = "save.json";
    public const string DraftName = "save.tmp";

    public const string Unreadable = "Your saved game could not be read,\nso you are starting afresh.";
    public const string Unwritable = "The game cannot write to its folder,\nso your progress is not being saved.";
    public const string SecondCopy = "The game is already open in another window.\nProgress made in this one is not saved.";

    private readonly DataFolder folder;
    private readonly Disk disk;
    private readonly ILog log;
    private readonly string current;
    private readonly string lastGood;
    private readonly Dictionary<string, int> values;
    private readonly Queue<string> notices = new();
    private readonly HashSet<string> told = [];
    private bool mayWrite;
    private bool hasChanged;
    private bool diskIsBehind;

    public SaveFile(DataFolder folder, Disk disk, ILog log)
    {
        (this.folder, this.disk, this.log) = (folder, disk, log);
        (current, lastGood) = (folder.PathOf(FileName), folder.PathOf("save.last-good.json"));
        mayWrite = folder.Access == FolderAccess.Owned;
        if (!mayWrite)
        {
            Tell(folder.Access == FolderAccess.OwnedByAnotherCopy ? SecondCopy : Unwritable);
        }

        var wasSaved = Path.Exists(current) || Path.Exists(lastGood);
        var loaded = Load(current) ?? Load(lastGood);
        if (wasSaved && loaded is null)
        {
            Tell(Unreadable);
        }

        values = loaded ?? [];
        hasChanged = loaded is not null && !Path.Exists(current);
    }

    public int Get(string key, int fallback = 0) => values.TryGetValue(key, out var value) ? value : fallback;

    public void Set(string key, int value)
    {
        hasChanged |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    public void Commit()
    {
        if (hasChanged && mayWrite)
        {
            hasChanged = false;
            Write();
        }
    }

    /// <summary>The next thing that the player must be told about their save. Each is handed out once.</summary>
    public string? TakeNotice() => notices.TryDequeue(out var notice) ? notice : null;

    /// <summary>Gives a save that failed its last chance. Writes of a frame that never ended are left out, as half a purchase would be.</summary>
    public void Dispose()
    {
        if (diskIsBehind && !hasChanged)
        {
            Write();
        }
    }

    private void Write()
    {
        var draft = folder.PathOf(DraftName);
        try
        {
            using (var file = disk.Create(draft))
            {
                disk.Write(file, SaveFormat.ToBytes(values));
                disk.Flush(file);
            }

            if (File.Exists(current))
            {
                disk.Replace(draft, current, keptAs: lastGood);
            }
            else
            {
                disk.Move(draft, current);
            }

            diskIsBehind = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next change tries again; trying in every frame would only slow the game down.
            diskIsBehind = true;
            log.Error($"Could not save: {LogFile.Quote(error.Message)}");
            Tell(Unwritable);
        }
    }

    private Dictionary<string, int>? Load(string file)
    {
        try
        {
            return Path.Exists(file) ? SaveFormat.Parse(File.ReadAllText(file)) : null;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            log.Error($"Could not read {file}: {LogFile.Quote(error.Message)}");
            if (mayWrite)
            {
                SetAside(file);
            }

            return null;
        }
    }

    private void SetAside(string file)
    {
        var freeName = Enumerable.Range(1, int.MaxValue).Select(number => folder.PathOf($"save.damaged-{number}.json")).First(name => !Path.Exists(name));
        try
        {
            disk.Move(file, freeName);
            log.Error($"Set it aside as {freeName}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Saving now would overwrite what somebody may yet be able to mend.
            mayWrite = false;
            log.Error($"Could not set it aside: {LogFile.Quote(error.Message)}");
            Tell(Unwritable);
        }
    }

    private void Tell(string notice)
    {
        if (told.Add(notice))
        {
            notices.Enqueue(notice);
        }
    }
}
