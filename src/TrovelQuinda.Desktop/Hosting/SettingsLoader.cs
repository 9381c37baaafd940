using System.ComponentModel;
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace TrovelQuinda.Desktop.Hosting;

/// <summary>Lays the data folder's settings file, and then the environment, over the shipped defaults.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "TROVEL_";

    /// <exception cref="LaunchException">The file cannot be read, or a setting is unknown or of the wrong kind.</exception>
    public static AppSettings Load(string dataFolder, string environmentPrefix = EnvironmentPrefix)
    {
        var file = ReadFile(Path.Combine(dataFolder, FileName));

        // Only the file is held to known names: the environment is shared with the server, which has settings of its own.
        if (UnknownSettings(file, typeof(AppSettings)).FirstOrDefault() is { } unknown)
        {
            throw new LaunchException($"{FileName} has '{unknown}', which is not a setting.");
        }

        try
        {
            var layers = new ConfigurationBuilder().AddConfiguration(file).AddEnvironmentVariables(environmentPrefix).Build();
            return layers.Get<AppSettings>() ?? new();
        }
        catch (InvalidOperationException exception)
        {
            throw new LaunchException($"A setting is wrong: {exception.Message}");
        }
    }

    private static IConfiguration ReadFile(string path)
    {
        try
        {
            using Stream json = File.Exists(path) ? File.OpenRead(path) : new MemoryStream("{}"u8.ToArray());
            return new ConfigurationBuilder().AddJsonStream(json).Build();
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path} cannot be read: {exception.Message}");
        }
    }

    private static IEnumerable<string> UnknownSettings(IConfiguration section, Type shape) =>
        shape.IsAssignableTo(typeof(System.Collections.IDictionary))
            ? []
            : section.GetChildren().SelectMany(child =>
                shape.GetProperty(child.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is { } setting &&
                (string.IsNullOrEmpty(child.Value) || TakesText(setting.PropertyType))
                    ? UnknownSettings(child, setting.PropertyType)
                    : [child.Path]);

    /// <summary>A group of settings does not, and the binder would pass over "Ads": false without a word.</summary>
    private static bool TakesText(Type setting) => TypeDescriptor.GetConverter(setting).CanConvertFrom(typeof(string));
}
