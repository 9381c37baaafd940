namespace TrovelQuinda.Contracts;

/// <summary>The service that knows which campaign an install came from.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    string DeviceId { get; }

    void Initialize(string developerKey, IAttributionListener? listener);

    void Start();

    void Report(string name, IReadOnlyDictionary<string, string>? values);

    void SetCustomerId(string id);

    void WriteLog(string topic, string text);

    /// <summary>The fields of an answer's JSON text, or null when it is no JSON object.</summary>
    IReadOnlyDictionary<string, string>? Parse(string json);
}

/// <summary>Receives the attribution service's answers, on the game's thread.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
