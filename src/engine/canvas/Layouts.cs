namespace Milvet.Engine.Canvas;

/// <summary>Gives each active child a slot; the child's own anchor and size place it inside that slot.</summary>
public abstract class Layout : Component
{
    public float Spacing { get; init; }
    public Vector2 Padding { get; init; }

    /// <summary>The size of the content, with 0 on an axis where it stretches.</summary>
    internal abstract Vector2 Measure();

    /// <summary>On an axis where the content stretches, the least room it needs; 0 where it takes any.</summary>
    internal virtual Vector2 Least() => Vector2.Zero;

    internal abstract void Arrange(Rect bounds, Rect window);

    private protected static Vector2 SlotSize(UiRect child)
    {
        var (wanted, margins) = (child.Wanted, child.Margin.Near + child.Margin.Far);
        return new(wanted.X == 0 ? 0 : wanted.X + margins.X, wanted.Y == 0 ? 0 : wanted.Y + margins.Y);
    }
}

public enum Axis { Horizontal, Vertical }

/// <summary>A row or a column. Children without a length share the room that the others leave.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    readonly int along = (int)axis, across = 1 - (int)axis;

    /// <summary>Where the children gather when room is left over: 0 at the start, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    /// <summary>
    /// The least length of a child without one. Where they would get less, the stack grows past its parent, which a
    /// <see cref="ScrollArea"/> then scrolls.
    /// </summary>
    public float LeastShare { get; init; }

    internal override Vector2 Measure()
    {
        var (length, stretching, thickness) = Survey();
        var size = Vector2.Zero;
        size[along] = stretching > 0 ? 0 : length + 2 * Padding[along];
        size[across] = thickness > 0 ? thickness + 2 * Padding[across] : 0;
        return size;
    }

    internal override Vector2 Least()
    {
        var (length, stretching, _) = Survey();
        var least = Vector2.Zero;
        least[along] = stretching > 0 && LeastShare > 0 ? length + stretching * LeastShare + 2 * Padding[along] : 0;
        return least;
    }

    internal override void Arrange(Rect bounds, Rect window)
    {
        var room = bounds.Inset(Padding);
        var (length, stretching, _) = Survey();
        var spare = Math.Max(room.Size[along] - length, 0);
        var (corner, slot) = (room.Min, room.Size);
        corner[along] += stretching > 0 ? 0 : spare * Align;

        foreach (var each in Object.Children)
        {
            if (UiRect.Shown(each) is not { } child)
                continue;
            slot[along] = SlotSize(child)[along] is > 0 and var wanted ? wanted : spare / stretching;
            child.ArrangeIn(new(corner, slot), window);
            corner[along] += slot[along] + Spacing;
        }
    }

    // The thickness is 0 as soon as one child stretches across.
    (float Length, int Stretching, float Thickness) Survey()
    {
        var (length, stretching, thickness, stretchesAcross) = (-Spacing, 0, 0f, false);
        foreach (var each in Object.Children)
        {
            if (UiRect.Shown(each) is not { } child)
                continue;
            var size = SlotSize(child);
            length += size[along] + Spacing;
            stretching += size[along] == 0 ? 1 : 0;
            thickness = Math.Max(thickness, size[across]);
            stretchesAcross |= size[across] == 0;
        }
        return (Math.Max(length, 0), stretching, stretchesAcross ? 0 : thickness);
    }
}

/// <summary>Equal cells in rows, filled from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    Vector2 Pitch => cell + new Vector2(Spacing);

    internal override Vector2 Measure()
    {
        var count = 0;
        foreach (var each in Object.Children)
            count += UiRect.Shown(each) is null ? 0 : 1;
        var rows = Math.Max((count + columns - 1) / columns, 1);
        return new Vector2(columns, rows) * Pitch - new Vector2(Spacing) + 2 * Padding;
    }

    internal override void Arrange(Rect bounds, Rect window)
    {
        var index = 0;
        foreach (var each in Object.Children)
        {
            if (UiRect.Shown(each) is not { } child)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            child.ArrangeIn(new(bounds.Min + Padding + new Vector2(column, row) * Pitch, cell), window);
        }
    }
}
