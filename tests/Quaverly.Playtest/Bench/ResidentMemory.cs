namespace Quaverly.Playtest.Bench;

/// <summary>The process's resident memory as Linux counts it, with a peak that can be started afresh.</summary>
public static class ResidentMemory
{
    /// <summary>Forgets the peak so far; elsewhere than on Linux it cannot, and the peak is that of the whole run.</summary>
    public static void ResetPeak()
    {
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
    }

    /// <summary>The most that has been resident since the last reset, in MB.</summary>
    public static double PeakMegabytes()
    {
        if (!OperatingSystem.IsLinux())
            return Environment.WorkingSet / 1e6;
        var line = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("VmHWM:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / 1e6;
    }
}
