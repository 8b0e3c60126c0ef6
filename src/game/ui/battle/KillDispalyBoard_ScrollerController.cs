/*
 * AddItem only queues a message; the next OnFrame moves the queue into CellData and reloads the
 * scroller. The scroller then asks back through the three delegate methods for the count, the
 * height and the filled cells. RemoveOldLines, started in OnWake, runs each frame beside this and
 * reloads only when a line has gone.
 */
namespace Milvet.UI;

/// <summary>A feed of short lines, newest first, each of which goes after eight seconds.</summary>
public sealed class KillDispalyBoard_ScrollerController : Component, IScrollerDelegate
{
    static readonly TimeSpan LineLife = TimeSpan.FromSeconds(8);

    public Scroller ScrollView = null!;
    public Func<KillDispalyBoard_ScrollerCellView> Item = null!;
    public readonly List<(string Text, DateTime Added)> CellData = [];

    readonly Queue<string> msgQueue = [];
    float itemHeight;
    IDisposable disposable = Timers.None;

    protected override void OnWake()
    {
        ScrollView.Delegate = this;
        // One cell from Item is measured here and its height serves for every row, so Item and
        // ScrollView must be set before this runs.
        itemHeight = Item().Object.Get<UiRect>().Size.Y;
        disposable = this.EachFrame(RemoveOldLines);
    }

    protected override void OnFrame()
    {
        while (msgQueue.TryDequeue(out var text))
        {
            // Inserting at 0 puts the message queued last on top, even when several arrive in one
            // frame.
            CellData.Insert(0, (text, App.Time.UtcNow));
            ScrollView.ReloadData();
        }
    }

    protected override void OnDestroy() => disposable.Dispose();

    public void AddItem(string msg) => msgQueue.Enqueue(msg);

    public int GetNumberOfCells(Scroller scroller) => CellData.Count;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => itemHeight;

    public ScrollerCellView GetCellView(Scroller scroller, int dataIndex, int cellIndex) =>
        scroller.GetCellView(Item).SetData(CellData[dataIndex].Text);

    void RemoveOldLines()
    {
        if (CellData.RemoveAll(static line => App.Time.UtcNow - line.Added > LineLife) > 0)
            ScrollView.ReloadData();
    }
}
