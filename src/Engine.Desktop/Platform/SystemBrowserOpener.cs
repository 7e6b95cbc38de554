using System.Diagnostics;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// Opens http and https pages in the system browser: xdg-open on Linux, open on macOS, the shell on Windows.
/// The address is passed as one argument, never through a command line a shell would read.
/// Anything else (file:, javascript:, relative or empty addresses) is refused without starting anything.
/// </summary>
public sealed class SystemBrowserOpener : IBrowserOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <summary>Creates an opener that starts real processes.</summary>
    public SystemBrowserOpener()
        : this(StartProcess)
    {
    }

    /// <summary>Creates an opener that hands its start requests to <paramref name="start"/> (tests).</summary>
    public SystemBrowserOpener(Func<ProcessStartInfo, bool> start) => _start = start;

    /// <inheritdoc />
    public bool Open(string url)
    {
        if (!WebAddress.IsAllowed(url))
        {
            Log.Warn($"Refused to open \"{url}\": only http and https addresses go to the browser.");
            return false;
        }
        var address = new Uri(url.Trim(), UriKind.Absolute).AbsoluteUri;
        try
        {
            return _start(StartInfoFor(address));
        }
        catch (Exception e)
        {
            Log.Warn($"Could not open {address} in the browser: {e.Message}");
            return false;
        }
    }

    /// <summary>How the system's browser is started for an address that was already checked.</summary>
    public static ProcessStartInfo StartInfoFor(string address)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
