using System.Text.Json.Serialization;

namespace TrovelQuinda.Server.Wire;

/// <summary>The head of every answer; alone, it is a bare success or a refusal.</summary>
internal record Answer([property: JsonPropertyOrder(-2)] ReturnCode ServerReturnCode = ReturnCode.Ok)
{
    [JsonPropertyOrder(-3)]
    public string Salt { get; init; } = "";

    [JsonPropertyOrder(-1)]
    public long ServerTimestamp { get; init; }

    public static implicit operator Answer(ReturnCode code) => new(code);
}
