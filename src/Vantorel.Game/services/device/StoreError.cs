namespace Vantorel.Game.Services.Device;

/// <summary>Why the app store did not do what was asked.</summary>
public enum StoreError
{
    None,
    NotAvailable,
    Failed,
}
