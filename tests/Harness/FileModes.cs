using System.Runtime.InteropServices;

namespace TomAndLea.Testing;

/// <summary>
/// Runs code for which a file's mode holds as it does for a player. Test machines often run as root, and
/// root reads and writes past any mode, so a read-only folder or a save that may not be read would not be
/// one there. On Linux as root, the code runs on a thread of its own that has given up the two powers that
/// pass the modes by (capabilities are kept per thread, so the rest of the test run keeps them).
/// The code always runs on a thread of its own with a time limit, so a start that hangs (on a named pipe,
/// say) fails the test instead of stopping the run.
/// </summary>
public static class FileModes
{
    private const uint CapabilityVersion3 = 0x20080522;
    private const int DacOverride = 1;
    private const int DacReadSearch = 2;

    private static readonly TimeSpan s_limit = TimeSpan.FromMinutes(2);

    /// <summary>Runs <paramref name="action"/> with file modes holding and returns its result.</summary>
    public static T Honoured<T>(Func<T> action)
    {
        bool asRoot = OperatingSystem.IsLinux() && GetEffectiveUser() == 0;
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (asRoot)
                    DropModeOverrides();
                result = action();
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        if (!thread.Join(s_limit))
            throw new TimeoutException($"The code run with file modes holding did not finish within {s_limit.TotalMinutes} minutes: it hangs.");
        if (failure is not null)
            throw new InvalidOperationException("The code run with file modes holding failed: " + failure.Message, failure);
        return result;
    }

    /// <summary>Runs <paramref name="action"/> with file modes holding.</summary>
    public static void Honoured(Action action) => Honoured(() =>
    {
        action();
        return 0;
    });

    private static void DropModeOverrides()
    {
        var header = new CapHeader { Version = CapabilityVersion3, Pid = 0 };
        var data = new CapData[2];
        if (CapGet(ref header, data) != 0)
            throw new InvalidOperationException($"capget failed ({Marshal.GetLastPInvokeError()})");
        const uint overrides = (1u << DacOverride) | (1u << DacReadSearch);
        data[0].Effective &= ~overrides;
        if (CapSet(ref header, data) != 0)
            throw new InvalidOperationException($"capset failed ({Marshal.GetLastPInvokeError()})");
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct CapHeader
    {
        public uint Version;
        public int Pid;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct CapData
    {
        public uint Effective;
        public uint Permitted;
        public uint Inheritable;
    }

    [DllImport("libc", EntryPoint = "geteuid")]
    private static extern uint GetEffectiveUser();

    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static extern int CapGet(ref CapHeader header, [In, Out] CapData[] data);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static extern int CapSet(ref CapHeader header, [In, Out] CapData[] data);
}
