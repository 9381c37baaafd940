using System.ComponentModel;
using System.Diagnostics;

namespace TrovelQuinda.Services.Links;

/// <summary>Opens web and mail links in the system's own programs; no other kind of link, and never through a command shell.</summary>
public sealed class SystemLinkOpener(ILogSink log) : ILinkOpener
{
    /// <summary>The program and its arguments for a link, or null for a link that is not opened.</summary>
    public static ProcessStartInfo? CommandFor(string url) =>
        !Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto") ? null
        : OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);

    public bool Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            log.Write(LogSeverity.Warning, $"Only http, https and mailto links are opened, not {url}");
            return false;
        }

        try
        {
            Process.Start(command)?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            log.Write(LogSeverity.Error, $"There is no {command.FileName} to open {url}");
            return false;
        }
    }
}
