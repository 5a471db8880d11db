using System.ComponentModel;
using System.Diagnostics;

namespace Kindling.Desktop.Hosting;

/// <summary>The player's own machine, with its real clock and its web browser.</summary>
internal sealed class DesktopDevice : Device
{
    public override DateTime UtcNow => DateTime.UtcNow;

    protected override void Browse(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"There is no browser to open {link} with.");
        }
    }
}
