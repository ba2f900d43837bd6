namespace Vantorel.Engine.Storage;

/// <summary>Tries a failed flush again every few seconds, so that progress does not wait for the next change.</summary>
internal sealed class SaveRetrier : TickSystem
{
    const int TICKS_BETWEEN_TRIES = 2 * Time.TicksPerSecond;

    protected internal override TickPhase Phase => TickPhase.Loads;

    protected internal override void Run()
    {
        if (Time.Tick % TICKS_BETWEEN_TRIES == 0 && Services.Find<SettingsStore>() is { HasFailed: true } store)
            store.Flush();
    }
}
