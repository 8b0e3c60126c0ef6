namespace Milvet.Engine.Canvas;

/// <summary>Tells a <see cref="Scroller"/> what it lists.</summary>
public interface IScrollerDelegate
{
    int GetNumberOfCells(Scroller scroller);

    float GetCellViewSize(Scroller scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="Scroller.GetCellView"/> and fills it.</summary>
    ScrollerCellView GetCellView(Scroller scroller, int dataIndex, int cellIndex);
}

/// <summary>One reusable row of a <see cref="Scroller"/>.</summary>
public abstract class ScrollerCellView : Component
{
    public int DataIndex { get; internal set; }

    public virtual void RefreshCellView() { }
}

/// <summary>A vertical list that keeps cells only for the rows in view, and reuses them.</summary>
public sealed class Scroller : ScrollArea
{
    readonly List<float> edges = [0];
    readonly List<ScrollerCellView> shown = [];
    readonly Stack<ScrollerCellView> idle = [];
    bool stale;

    /// <summary>Setting it reloads the list before the frame is drawn.</summary>
    public IScrollerDelegate? Delegate
    {
        get;
        set => (field, stale) = (value, true);
    }

    /// <summary>Reads the rows afresh and scrolls to the start.</summary>
    public void ReloadData()
    {
        stale = Delegate is null || !IsRunning;
        if (stale)
            return;

        Recycle(0, 0);
        edges.RemoveRange(1, edges.Count - 1);
        for (int i = 0, count = Delegate!.GetNumberOfCells(this); i < count; i++)
            edges.Add(edges[i] + Delegate.GetCellViewSize(this, i));

        Content.Size = new(0, edges[^1]);
        Object.FindInParents<CanvasRoot>()?.Arrange();
        ScrollTo(0);
    }

    public void RefreshActiveCellViews() => shown.ForEach(cell => cell.RefreshCellView());

    /// <summary>A recycled cell, or a new one from the template. A list has one kind of cell.</summary>
    public T GetCellView<T>(Func<T> template) where T : ScrollerCellView => idle.TryPop(out var cell) ? (T)cell : template();

    public override void ScrollTo(float offset)
    {
        base.ScrollTo(offset);
        if (stale || !IsRunning)
            return;

        var first = Math.Max(edges.FindLastIndex(edge => edge <= Offset), 0);
        var end = Math.Min(edges.FindLastIndex(edge => edge < Offset + Rect.Bounds.Height) + 1, edges.Count - 1);
        Recycle(first, end);
        for (var i = first; i < end; i++)
        {
            if (!shown.Exists(cell => cell.DataIndex == i))
                Show(i);
        }
    }

    protected override void OnWake()
    {
        Object.With(Ui.Element("Cells"));
        base.OnWake();
    }

    protected override void OnEnable() => stale = true;

    protected internal override void OnLateFrame()
    {
        if (stale)
            ReloadData();
        base.OnLateFrame();
    }

    void Show(int index)
    {
        var cell = Delegate!.GetCellView(this, index, index);
        cell.DataIndex = index;
        cell.Object.Sized(0, edges[index + 1] - edges[index]).At(Anchor.Top, 0, edges[index]).SetParent(Content.Object);
        cell.Object.SetActive(true);
        shown.Add(cell);
    }

    void Recycle(int keepFrom, int keepUntil)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].DataIndex >= keepFrom && shown[i].DataIndex < keepUntil)
                continue;
            shown[i].Object.SetActive(false);
            idle.Push(shown[i]);
            shown.RemoveAt(i);
        }
    }
}
