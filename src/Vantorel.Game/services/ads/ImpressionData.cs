namespace Vantorel.Game.Services.Ads;

/// <summary>What one shown advertisement earned, and through whom.</summary>
public sealed record ImpressionData
{
    /// <summary>The name of the mediation platform that chose the advertisement.</summary>
    public string Platform { get; init; } = "";
    public string AdNetwork { get; init; } = "";
    public string AdUnit { get; init; } = "";
    public string InstanceName { get; init; } = "";
    public string Placement { get; init; } = "";
    public string Country { get; init; } = "";
    public string Precision { get; init; } = "";
    public string EncryptedCpm { get; init; } = "";
    public double? Revenue { get; init; }
}
