using System.Text.Json.Serialization;

namespace Orvanta;

/// <summary>Where the consent service should take a test device to be.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<DebugGeography>))]
public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
    NotEuropeanEconomicArea,
}

/// <summary>The debug settings that go with a consent request. The defaults are those the game ships with.</summary>
public sealed record ConsentSettings
{
    public DebugGeography DebugGeography { get; set; } = DebugGeography.EuropeanEconomicArea;

    /// <summary>The development device, as 32 hexadecimal digits.</summary>
    public string TestDeviceHashedId { get; set; } = "00000000000000000000000000000000";
}
