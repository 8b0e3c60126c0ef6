namespace Milvet.StandIns;

/// <summary>A text file of one record a line that drops its older half when it outgrows its cap.</summary>
public sealed class CappedLog(string path)
{
    public const int Cap = 256 * 1024;

    public void Append(string line)
    {
        // The log lies in the data folder, where a link placed at its name would have it written to wherever the link points.
        Disk.RemoveLink(path);
        File.AppendAllLines(path, [line.ReplaceLineEndings(" ")]);
        if (new FileInfo(path).Length <= Cap)
            return;

        var tail = File.ReadAllBytes(path).AsSpan(^(Cap / 2));
        File.WriteAllBytes(path, tail[(tail.IndexOf((byte)'\n') + 1)..]);
    }
}
