/*
 * Hands each app event to the record delegate, with a sum, when given, added as a last parameter.
 */
namespace TrovelQuinda.Services.StandIns;

/// <summary>Records a social network's app events on this machine.</summary>
public sealed class LocalAppEvents(Action<ReportedEvent> record) : IAppEvents
{
    public bool IsInitialized { get; set; } = true;

    /// <summary>
    /// With a sum, a parameter already named "valueToSum" makes ReportedEvent.Of throw.
    /// </summary>
    public void Report(string name, float? valueToSum, params EventParameter[] parameters) =>
        record(ReportedEvent.Of(ReportedEvent.AppEvents, name,
            valueToSum is { } sum ? [.. parameters, new("valueToSum", sum)] : parameters));
}
