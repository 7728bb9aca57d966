using System.Diagnostics;

namespace Vorlik.Workbench;

/// <summary>
/// The most memory that this process has held, in MiB, read every millisecond. The kernel's own mark of the peak is
/// brought up to date only now and then, and may fall short of what a watcher of the process sees.
/// </summary>
sealed class PeakMemory : IDisposable
{
    static readonly long PageBytes = Environment.SystemPageSize;

    readonly Func<string> where;
    readonly Thread reader;
    volatile bool isOver;
    long peakBytes;

    /// <param name="where">Tells what the process is doing, for the peak's place.</param>
    public PeakMemory(Func<string> where)
    {
        this.where = where;
        reader = new Thread(Read) { IsBackground = true, Name = "Peak memory" };
        reader.Start();
    }

    public double Mebibytes => Math.Max(peakBytes, Process.GetCurrentProcess().PeakWorkingSet64) / (1024.0 * 1024);

    /// <summary>What the process was doing when it held the most.</summary>
    public string Place { get; private set; } = "";

    public void Dispose()
    {
        isOver = true;
        reader.Join();
    }

    void Read()
    {
        using var statm = new FileStream("/proc/self/statm", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
        Span<byte> text = stackalloc byte[128];
        while (!isOver)
        {
            statm.Position = 0;
            int length = statm.Read(text);
            long resident = PageBytes * ParseSecond(text[..length]);
            if (resident > peakBytes)
            {
                peakBytes = resident;
                Place = where();
            }
            Thread.Sleep(1);
        }
    }

    // The second number of the line is the resident pages.
    static long ParseSecond(ReadOnlySpan<byte> line)
    {
        int start = line.IndexOf((byte)' ') + 1;
        long value = 0;
        for (int i = start; i < line.Length && line[i] is >= (byte)'0' and <= (byte)'9'; i++)
            value = value * 10 + line[i] - '0';
        return value;
    }
}
