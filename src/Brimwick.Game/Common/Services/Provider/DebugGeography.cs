namespace Common;

/// <summary>Where a test device is taken to be.</summary>
public enum DebugGeography
{
    Unchanged,
    EuropeanEconomicArea,
}
