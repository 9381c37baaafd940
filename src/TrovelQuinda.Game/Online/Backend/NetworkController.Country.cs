namespace TrovelQuinda.Game.Online.Backend;

// The country lookup, which asks a geolocation service in place of the backend and keeps its first answer.
public sealed partial class NetworkController
{
    private Action<FindCountryResponseDTO>? _onFindCountryComplete;
    private FindCountryResponseDTO? _findCountryResponseDTO;

    /// <summary>Asks the geolocation service once; its first answer is kept for the run, whatever it says.</summary>
    public void FindCountryCode(Action<FindCountryResponseDTO>? onComplete)
    {
        Log.Info("Sending FindCountryCode Request");
        if (_findCountryResponseDTO is { } cached)
        {
            onComplete.SafeInvoke(cached);
            return;
        }

        _onFindCountryComplete = onComplete;
        var lookup = new Uri(ControllerManager.Instance.Services.Settings.Backend.CountryUrl, "/json");
        Send(PrepareBareRequest(HttpMethod.Post, lookup, FindCountryResponse));
    }

    private void FindCountryResponse(HttpCall request, HttpReply? response)
    {
        var answer = ReadUnsigned<FindCountryResponseDTO>(response);
        _findCountryResponseDTO = answer ?? _findCountryResponseDTO;
        _onFindCountryComplete.SafeInvoke(answer ?? new());
    }
}
