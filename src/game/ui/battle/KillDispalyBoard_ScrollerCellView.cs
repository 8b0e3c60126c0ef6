/*
 * Writes one message into the label and hands the cell back, which lets the feed's GetCellView
 * fill and return it in one expression.
 */
namespace Milvet.UI;

/// <summary>One line of a feed.</summary>
public sealed class KillDispalyBoard_ScrollerCellView : ScrollerCellView
{
    public Label text = null!;

    public KillDispalyBoard_ScrollerCellView SetData(string data)
    {
        text.Text = data;
        return this;
    }
}
