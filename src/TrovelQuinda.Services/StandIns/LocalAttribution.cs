/*
 * Answers the attribution calls locally: Initialize keeps the listener, and Start posts it a
 * conversion answer built from the settings, so Initialize has to come first for anyone to hear
 * it. Reports go straight to the record delegate.
 */
using System.Text.Json;

namespace TrovelQuinda.Services.StandIns;

/// <summary>Records attribution events on this machine, and credits the install to the campaign in the settings.</summary>
public sealed class LocalAttribution(AttributionSettings settings, Action<Action> post, Action<ReportedEvent> record) : IAttribution
{
    private IAttributionListener? _listener;

    public bool IsDebug { get; set; }

    public string DeviceId => $"local-{settings.AppId}";

    public void Initialize(string developerKey, IAttributionListener? listener) => _listener = listener;

    public void Start()
    {
        // A campaign "spring" gives {"af_status":"Non-organic","campaign":"spring"}.
        var answer = new { af_status = settings.Campaign == "" ? "Organic" : "Non-organic", campaign = settings.Campaign };
        post(() => _listener?.onConversionDataSuccess(JsonSerializer.Serialize(answer)));
    }

    public void Report(string name, IReadOnlyDictionary<string, string>? values) =>
        record(ReportedEvent.Of(ReportedEvent.Attribution, name,
            values?.Select(value => new EventParameter(value.Key, value.Value)) ?? []));

    public void SetCustomerId(string id) =>
        record(ReportedEvent.Of(ReportedEvent.UserProperty, "customer_id", new EventParameter("value", id)));

    public void WriteLog(string topic, string text)
    {
        if (IsDebug)
        {
            Log.Info($"{topic}: {text}");
        }
    }

    /// <summary>
    /// Flattens one JSON object to texts: a string loses its quotes, a number or nested object
    /// keeps its JSON text, and a null becomes an empty text. Malformed JSON, or a top level that
    /// is not an object, gives null.
    /// </summary>
    public IReadOnlyDictionary<string, string>? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(field => field.Key, field => $"{field.Value}");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
