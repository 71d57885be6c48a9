namespace Whistlestop.Tools.Bench;

internal static class ResidentMemory
{
    private const string PeakField = "VmHWM:";
    private const long BytesAKilobyte = 1024;

    /// <summary>The most resident memory that a live process has held since it began, as the kernel counts it.</summary>
    public static long PeakBytes(int processId) => File.ReadLines($"/proc/{processId}/status")
        .Where(line => line.StartsWith(PeakField, StringComparison.Ordinal))
        .Select(line => long.Parse(line[PeakField.Length..].Trim().Split(' ')[0]) * BytesAKilobyte)
        .Single();

    public static long PeakBytes() => PeakBytes(Environment.ProcessId);
}
