namespace SixSeats.Desktop;

/// <summary>The steps by which a save changes the disk. Tests override them to make each one fail.</summary>
internal class Disk
{
    public virtual FileStream Create(string file) => new(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Renames a file to a name that is free.</summary>
    public virtual void Move(string file, string to) => File.Move(file, to);

    /// <summary>Renames a file over another in one step, and keeps that other one under a third name.</summary>
    public virtual void Replace(string file, string over, string keptAs) => File.Replace(file, over, keptAs);
}
