/*
 * Checks layout, scrolling and input on canvases of a bare engine. The tests place elements
 * through Show, arrange them or run a frame, and then compare bounds, offsets and clicks. Input is
 * posted as events and takes effect in the frame that follows, so Post does both. The expected
 * positions rest on a screen of 1280 by 720 with y growing downwards.
 */
using Milvet.Engine.Tests.Scenes;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Engine.Tests.Canvas;

public sealed class CanvasTests : IDisposable
{
    static readonly Vector2 centre = new(640, 360);

    readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_column_fits_its_content_and_a_row_shares_what_is_left()
    {
        // The column is 30 + 10 + 40 = 80 high, as the hidden element takes neither room nor
        // spacing. Its corner at (1275, 715) puts its top left at (975, 635). Top is centred in
        // the width of 300, and Rest gets 300 - 80 - 20 = 200.
        Show(0, Column(10,
            Element("Top").Sized(50, 30).Bind(out UiRect top),
            Element("Hidden").Sized(50, 500).Inactive(),
            Row(20, Element("Fixed").Sized(80, 40), Element("Rest").Bind(out UiRect rest)).Sized(0, 40)).Sized(300, 0).At(Anchor.BottomRight, -5, -5))
            .Arrange();

        Assert.Equal(new Rect(new(1100, 635), new(50, 30)), top.Bounds);
        Assert.Equal(new Rect(new(1075, 675), new(200, 40)), rest.Bounds);
    }

    [Theory]
    [InlineData(3, 380 / 3f, 0)]
    [InlineData(5, 100, 140)]
    public void A_row_in_a_list_shares_the_list_until_its_cells_would_get_too_narrow_and_then_scrolls(int cells, float width, float range)
    {
        // Three cells share 400 - 20 = 380. Five would get 360 / 5 = 72 each, below the least
        // share, so they keep 100 and take 540 with their spacing, which leaves 140 to scroll.
        var row = Element("Cells", new StackLayout(Axis.Horizontal) { Spacing = 10, LeastShare = 100 });
        for (var i = 0; i < cells; i++)
            row.With(Element($"Cell{i}"));
        var list = new ScrollArea(Axis.Horizontal);
        Show(0, Element("List", list, row).Sized(400, 100)).Arrange();

        Assert.All(row.Children.ToArray(), cell => Assert.Equal(width, cell.Get<UiRect>().Bounds.Width, 3));
        Assert.Equal(range, list.Range, 3);
    }

    [Fact]
    public void A_list_shows_a_bar_of_the_share_in_view_only_once_it_does_not_fit_and_clicks_pass_through_the_bar()
    {
        var clicks = 0;
        var rows = Column(0, [.. Enumerable.Range(0, 10).Select(i => Element($"Row{i}", new Button(() => clicks++)).Sized(0, 50))]);
        // Four rows of 50 just fill the view of 200, so no bar is due. With all ten the content is
        // 500 high and the thumb covers 200 / 500 of the bar.
        foreach (var row in rows.Children[4..])
            row.SetActive(false);
        var list = new ScrollArea();
        var canvas = Show(0, Element("List", list, rows).Sized(200, 200));
        canvas.Arrange();
        engine.Frames();
        Assert.False(list.Bar.ActiveSelf);

        foreach (var row in rows.Children)
            row.SetActive(true);
        engine.Frames();
        Assert.True(list.Bar.ActiveSelf);
        list.ScrollTo(list.Range);
        canvas.Arrange();

        var (bar, thumb) = (list.Bar.Get<UiRect>().Bounds, list.Bar.Children[0].Get<UiRect>().Bounds);
        Assert.Equal(bar.Height * 200 / 500, thumb.Height, 3);
        Assert.Equal(bar.Max.Y, thumb.Max.Y, 3);
        Click(thumb.Center);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(201, 300)]
    [InlineData(230, 270)]
    public void A_list_at_its_end_leaves_no_sliver_of_a_row_at_its_start_but_keeps_a_real_part_of_one(float view, float end)
    {
        // The rows are 500 high. A view of 201 would end at 299 and show one pixel of a row at the
        // top, so the end moves on to 300. A view of 230 ends at 270 and keeps the 30 pixels that
        // it shows.
        var rows = Column(0, [.. Enumerable.Range(0, 10).Select(i => Element($"Row{i}", Element("Outline")).Sized(0, 50))]);
        var list = new ScrollArea();
        var canvas = Show(0, Element("List", list, rows).Sized(200, view));
        canvas.Arrange();

        list.ScrollTo(float.MaxValue);
        canvas.Arrange();

        var top = list.Rect.Bounds.Min.Y;
        Assert.Equal(end, list.Offset, 3);
        Assert.DoesNotContain(rows.Children.ToArray(), row => row.Get<UiRect>().Bounds.Max.Y - top is > 0.01f and < 3);
    }

    [Fact]
    public void Every_quick_click_reaches_only_the_topmost_thing_even_after_a_resize()
    {
        List<string> clicks = [];
        Show(1, Element("Front", new Button(() => clicks.Add("front"))).Sized(100, 100)).Rect.Size = new(1280, 720);
        Show(0, Element("Back", new Button(() => clicks.Add("back"))));
        var blocker = Show(2, Element("Dim", new PointerBlocker()).Sized(1, 1).Bleeding());

        Click(centre);
        blocker.Object.SetActive(false);
        engine.Host.ScreenSize = new(2560, 2000);
        // The screen is now twice as wide, and the smaller of the two ratios scales the canvas by
        // 2. Front then reaches 100 pixels from the centre, so 90 hits it and 110 falls through to
        // Back. All three clicks arrive within one frame, and the earlier one was caught by the
        // blocker.
        Click(new(1280 + 90, 1000), new(1280 + 90, 1000), new(1280 + 110, 1000));

        Assert.Equal(["front", "front", "back"], clicks);
    }

    [Fact]
    public void A_tap_is_kept_for_exactly_one_physics_step_however_the_frames_fall()
    {
        var dashes = 0;
        App.Scenes.Place(new("Player", new Probe([], "", "step", _ => dashes += App.Input.WasPressed(Control.Z) ? 1 : 0)));

        App.Input.Post(new ControlChanged(Control.Z, 1));
        App.Input.Post(new ControlChanged(Control.Z, 0));
        // Press and release are both over before the first physics step, which these 0.008 seconds
        // do not reach. The long frames that follow must show the tap to one step only.
        engine.Frames(2, seconds: 0.004f);
        Assert.Equal(0, dashes);
        engine.Frames(2, seconds: 0.1f);

        Assert.Equal(1, dashes);
    }

    [Fact]
    public void A_canvas_that_takes_the_keys_keeps_presses_from_the_game_until_it_goes()
    {
        var escapes = 0;
        App.Scenes.Place(new("BackKey", new Probe([], "", "frame", _ => escapes += App.Input.WasPressed(Control.Escape) ? 1 : 0)));
        var advert = App.Scenes.Place(Element("Advert", new CanvasRoot(9) { TakesKeys = true }));

        Post(new ControlChanged(Control.Escape, 1), new ControlChanged(Control.Escape, 0));
        advert.Destroy();
        // Gives the destroyed advert a frame to go, so that the second Escape reaches the game.
        engine.Frames();
        Post(new ControlChanged(Control.Escape, 1), new ControlChanged(Control.Escape, 0));

        Assert.Equal(1, escapes);
    }

    [Fact]
    public void A_long_list_recycles_its_cells_and_a_drag_scrolls_it_without_clicking()
    {
        var rows = new Rows();
        var list = new Scroller { Delegate = rows };
        Show(0, Element("List", list).Sized(200, 200));
        engine.Frames();

        // The wheel runs into the end at 100 * 50 - 200 = 4800, and dragging down by 75 goes back
        // to 4725. The centre is 100 below the top of the view, at 4825, which lies in row 96.
        Post(new WheelTurned(centre, -100));
        Post(new PointerPressed(centre), new PointerMoved(centre + new Vector2(0, 75)), new PointerReleased(centre + new Vector2(0, 75)));
        Assert.Empty(rows.Clicked);
        Click(centre);

        Assert.Equal(100 * 50 - 200 - 75, list.Offset);
        Assert.Equal([96], rows.Clicked);
        Assert.InRange(rows.Built, 4, 6);
    }

    [Fact]
    public void A_text_field_takes_composed_syllables_up_to_its_limit()
    {
        var label = new Label("", 20, Color.Black);
        var field = new TextField(label) { MaxLength = 3 };
        string? submitted = null;
        field.Submitted += () => submitted = field.Text;
        Show(0, Element("Name", label, field));

        // Two backspaces leave only the a if the limit let in three characters. The syllable still
        // being composed shows in the label but is not yet part of the text.
        Post(new TextTyped("a\n😀bcd"), new ControlChanged(Control.Backspace, 1), new ControlChanged(Control.Backspace, 1), new TextComposing("패"));
        Assert.Equal(("a", "a패"), (field.Text, label.Text));
        // Typing replaces the composed syllable, and Enter takes in the one still open before it
        // submits.
        Post(new TextTyped("팽"), new TextComposing("이"), new ControlChanged(Control.Enter, 1));

        Assert.Equal("a팽이", submitted);
    }

    static CanvasRoot Show(int order, SceneObject content) => App.Scenes.Place(Element("Canvas", new CanvasRoot(order), content)).Get<CanvasRoot>();

    static InputEvent[] ClickAt(Vector2 point) => [new PointerPressed(point), new PointerReleased(point)];

    void Click(params Vector2[] points) => Post([.. points.SelectMany(ClickAt)]);

    /// <summary>
    /// Queues all the events before a single frame, so they count as having come in quick
    /// succession.
    /// </summary>
    void Post(params InputEvent[] events)
    {
        Array.ForEach(events, App.Input.Post);
        engine.Frames();
    }

    sealed class Cell : ScrollerCellView;

    sealed class Rows : IScrollerDelegate
    {
        public int Built { get; private set; }
        public List<int> Clicked { get; } = [];

        public int GetNumberOfCells(Scroller scroller) => 100;

        public float GetCellViewSize(Scroller scroller, int dataIndex) => 50;

        /// <summary>
        /// The factory runs only when no used cell is free, so Built counts real cells. The button
        /// reads DataIndex at the click, because a cell serves different rows in turn.
        /// </summary>
        public ScrollerCellView GetCellView(Scroller scroller, int dataIndex, int cellIndex) => scroller.GetCellView(() =>
        {
            Built++;
            var cell = new Cell();
            Element("Row", cell, new Button(() => Clicked.Add(cell.DataIndex)));
            return cell;
        });
    }
}
