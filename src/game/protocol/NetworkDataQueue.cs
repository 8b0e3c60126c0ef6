using System.Globalization;

namespace Milvet.Protocol;

/// <summary>The requests that are not answered yet, in a ring of slots on disk, so that they outlive a crash and go out in order.</summary>
public sealed class NetworkDataQueue : Component
{
    const int Slots = 1001, LongestSearch = 501;
    const string SavePoint = "NDQ_SavePoint", LoadPoint = "NDQ_LoadPoint", Rewind = "_Rewind";

    public string savePath = "x12iG.es";

    public bool HasPending => SaveAttempt.Get(() => Pending(Read()) > 0);

    /// <summary>False, after a report, when the ring is full or the disk failed; the request is then not queued.</summary>
    public bool Put(NetworkData item) => SaveAttempt.Do(() =>
    {
        var file = Read();
        if (Pending(file) >= Slots)
            throw new InvalidOperationException($"The request queue is full; {item.ProtocolName} is refused.");

        file.Save(Slot(file.Load(SavePoint, 0)), item);
        file.Commit();
        AddSavePoint();
    });

    /// <summary>The record of the oldest pending slot. A slot that is missing or unreadable is reported and skipped.</summary>
    public NetworkData? Get() => SaveAttempt.Get(() =>
    {
        for (var file = Read(); Pending(file) > 0; file = Read())
        {
            if (SaveAttempt.Get(() => file.Load<NetworkData>(Slot(file.Load(LoadPoint, 0)))) is { } record)
                return record;
            Next();
        }
        return null;
    });

    public void Next()
    {
        SaveAttempt.Do(() => App.Saves.Save(savePath, Slot(GetLoadPoint()), new NetworkData()));
        AddLoadPoint();
    }

    /// <summary>Looks only as far as the end of the ring's present lap.</summary>
    public bool Exsist(string protocolName) => SaveAttempt.Get(() =>
    {
        var file = Read();
        return Enumerable.Range(file.Load(LoadPoint, 0), LongestSearch)
            .Select(slot => file.Load(Slot(slot), new NetworkData()).ProtocolName)
            .TakeWhile(name => !string.IsNullOrEmpty(name))
            .Contains(protocolName);
    });

    public int GetSavePoint() => Read().Load(SavePoint, 0);

    public int GetLoadPoint() => Read().Load(LoadPoint, 0);

    public void AddSavePoint() => Advance(Read(), SavePoint);

    public void AddLoadPoint()
    {
        var file = Read();
        if (Pending(file) > 0)
            Advance(file, LoadPoint);
    }

    static string Slot(int number) => number.ToString(CultureInfo.InvariantCulture);

    static long Position(SaveFile file, string point) => (long)file.Load(point + Rewind, 0) * Slots + file.Load(point, 0);

    static long Pending(SaveFile file) => Position(file, SavePoint) - Position(file, LoadPoint);

    // One write for both numbers: a crash between them at a wrap would put the point a whole lap out.
    static void Advance(SaveFile file, string point)
    {
        var (rewind, slot) = Math.DivRem(Position(file, point) + 1, Slots);
        file.Save(point, (int)slot);
        file.Save(point + Rewind, (int)rewind);
        file.Commit();
    }

    SaveFile Read() => App.Saves.Read(savePath);
}
