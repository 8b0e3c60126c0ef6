/*
 * Answers the list's questions from the shown popup's scrollList, so a reload follows whatever
 * SetList last put there.
 */
namespace Milvet.UI;

/// <summary>Feeds the region popup's rows to its list.</summary>
public sealed class ScrollView_CountrySelect_Delegate : IScrollerDelegate
{
    const float RowHeight = 70;

    public int GetNumberOfCells(Scroller scroller) => UI_Popup_CountrySelect.Shown.scrollList.Count;

    public float GetCellViewSize(Scroller scroller, int dataIndex) => RowHeight;

    public ScrollerCellView GetCellView(Scroller scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(UI_Popup_CountrySelect.Shown.rowTemplate);
        cell.index = dataIndex;
        // SetData looks its region up by index, so index has to be set first.
        cell.SetData();
        return cell;
    }
}
