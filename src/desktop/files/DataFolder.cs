namespace SixSeats.Desktop;

/// <summary>What a running copy of the game may do with the data folder.</summary>
internal enum FolderAccess
{
    Owned,
    OwnedByAnotherCopy,
    Unwritable,
}

/// <summary>The folder of the save and the log. The first copy of the game to run holds its lock, until it ends in whatever way.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string path;
    private readonly FileStream? heldLock;

    public DataFolder(string path)
    {
        this.path = path;
        var lockFile = PathOf("save.lock");
        try
        {
            Directory.CreateDirectory(path);
            heldLock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Access = error is IOException && File.Exists(lockFile) ? FolderAccess.OwnedByAnotherCopy : FolderAccess.Unwritable;
        }
    }

    public static string UsualPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SixSeats");

    public FolderAccess Access { get; }

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    /// <summary>An empty log; one that goes nowhere if the folder cannot take it.</summary>
    public LogFile StartLog()
    {
        try
        {
            var name = Access == FolderAccess.OwnedByAnotherCopy ? "log-second-copy.txt" : "log.txt";
            return new LogFile(new StreamWriter(PathOf(name), new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 }));
        }
        catch (Exception error) when (error.IsFileError())
        {
            return new LogFile(TextWriter.Null);
        }
    }

    public void Dispose() => heldLock?.Dispose();
}
