using System.Security.Cryptography;
using System.Text;

namespace Gunyard.Game.Foundation;

/// <summary>
/// A stable identifier of this machine and user. The machine id is hashed so the raw value never leaves the
/// machine; without one, a random id is made (and then kept by the save record).
/// </summary>
static class DeviceId
{
    public static string Get()
    {
        var seed = ReadMachineId() ?? Guid.NewGuid().ToString("N");
        var bytes = MD5.HashData(Encoding.UTF8.GetBytes("gunyard:" + seed + ":" + Environment.UserName));
        return Convert.ToHexString(bytes).ToLowerInvariant();
    }

    static string? ReadMachineId()
    {
        foreach (var path in new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" })
        {
            try
            {
                if (File.Exists(path)) return File.ReadAllText(path).Trim();
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return null;
    }
}
