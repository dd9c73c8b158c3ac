namespace SixSeats.Platform;

/// <summary>Where debug and error lines go.</summary>
public interface ILog
{
    void Debug(string line);

    void Error(string line);
}
