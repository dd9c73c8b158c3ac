namespace SixSeats.Platform;

/// <summary>Holds the one component of a type that counts in this run. Reach it through <see cref="Engine.Singleton{T}"/>.</summary>
public sealed class Sole<T>
    where T : Component
{
    public T? Value { get; set; }

    /// <summary>Keeps the first comer's object through scene loads, and destroys that of any later one.</summary>
    /// <returns>Whether this is the one that stays.</returns>
    public bool Keep(T comer)
    {
        Value ??= comer;
        if (Value != comer)
        {
            comer.Owner.Destroy();
            return false;
        }

        comer.Owner.SurvivesSceneLoads = true;
        return true;
    }
}
