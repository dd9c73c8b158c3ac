namespace SixSeats.Shell;

/// <summary>Has no state and does nothing.</summary>
public sealed class DemoCalling : Component;

#pragma warning disable CS8981 // An all-lower-case name could one day become a keyword.

/// <inheritdoc cref="DemoCalling"/>
public sealed class temp : Component;
