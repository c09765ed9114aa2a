using System.Diagnostics;
using System.Net.NetworkInformation;
using Mobbit.Engine.Core;

namespace Mobbit.State;

/// <summary>
/// The identifiers the save key is built from. The device id is the stored preference "SaveDeviceId" when set
/// (a player moving to another machine, or a test, sets it), else the machine's stable id, else the network
/// hardware address.
/// </summary>
public static class DeviceIdentity
{
    public const string DeviceIdPref = "SaveDeviceId";

    /// <summary>What stands in for an unreadable hardware address (32 characters).</summary>
    public const string NoAddressPlaceholder = "00000000000000000000000000000000";

    /// <summary>The identifier of the main save key.</summary>
    public static string GetDeviceId()
    {
        string overrideId = Prefs.GetString(DeviceIdPref);
        if (overrideId.Length > 0)
        {
            return overrideId;
        }

        string machine = GetMachineId();
        return machine.Length > 0 ? machine : GetHardwareAddress() ?? NoAddressPlaceholder;
    }

    /// <summary>The operating system's stable machine id; empty when there is none.</summary>
    public static string GetMachineId()
    {
        try
        {
            if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            {
                foreach (string file in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
                {
                    if (File.Exists(file))
                    {
                        string id = File.ReadAllText(file).Trim();
                        if (id.Length > 0)
                        {
                            return id;
                        }
                    }
                }
            }
            else if (OperatingSystem.IsWindows())
            {
                return Microsoft.Win32.Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string ?? string.Empty;
            }
            else if (OperatingSystem.IsMacOS())
            {
                return ReadMacPlatformUuid();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Log.Warning("[Warning] machine id unreadable: " + e.Message);
        }

        return string.Empty;
    }

    /// <summary>The first working network interface's hardware address without separators, or null.</summary>
    public static string? GetHardwareAddress()
    {
        try
        {
            foreach (NetworkInterface nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.NetworkInterfaceType == NetworkInterfaceType.Loopback)
                {
                    continue;
                }

                string address = nic.GetPhysicalAddress().ToString();
                if (address.Length > 0 && address.Trim('0').Length > 0)
                {
                    return address;
                }
            }
        }
        catch (NetworkInformationException e)
        {
            Log.Warning("[Warning] network address unreadable: " + e.Message);
        }

        return null;
    }

    private static string ReadMacPlatformUuid()
    {
        var start = new ProcessStartInfo("ioreg", "-rd1 -c IOPlatformExpertDevice")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        using Process? process = Process.Start(start);
        if (process is null)
        {
            return string.Empty;
        }

        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(2000);
        const string key = "\"IOPlatformUUID\" = \"";
        int at = output.IndexOf(key, StringComparison.Ordinal);
        if (at < 0)
        {
            return string.Empty;
        }

        int end = output.IndexOf('"', at + key.Length);
        return end > at ? output[(at + key.Length)..end] : string.Empty;
    }
}
