/*
 * Gives every kind of report one shape, a service, a name and parameters by name, for the record
 * delegates to take.
 */
namespace TrovelQuinda.Services.StandIns;

/// <summary>Something that the game told an outside service.</summary>
public sealed record ReportedEvent(string Service, string Name, IReadOnlyDictionary<string, object> Parameters)
{
    public const string Analytics = "analytics";
    public const string UserProperty = "user-property";
    public const string Breadcrumb = "breadcrumb";
    public const string AppEvents = "app-events";
    public const string Attribution = "attribution";

    /// <summary>
    /// Two parameters of the same name throw an ArgumentException; none at all gives an empty
    /// dictionary.
    /// </summary>
    internal static ReportedEvent Of(string service, string name, params IEnumerable<EventParameter> parameters) =>
        new(service, name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
}
