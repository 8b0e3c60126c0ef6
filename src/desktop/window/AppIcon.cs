/*
 * Composes the picture from five vector paths; the body's outline serves twice, once for the
 * yellow fill and again, after the red band, for the ink edge.
 */
using Milvet.Content.Look;

namespace Milvet.Desktop.Window;

/// <summary>The window's icon: a top on a tile of sky.</summary>
static class AppIcon
{
    const string Body = "M16 44 Q50 24 84 44 Q78 66 50 88 Q22 66 16 44Z";

    public static VectorSprite Sprite => new(
        new("M22 0 H78 Q100 0 100 22 V78 Q100 100 78 100 H22 Q0 100 0 78 V22 Q0 0 22 0Z", Theme.SkyTop),
        new("M44 14 H56 V38 H44Z", Theme.Cream, Theme.Ink, 5),
        new(Body, Theme.Yellow),
        new("M18 50 Q50 62 82 50 L75 62 Q50 74 25 62Z", Theme.Red),
        new(Body, Color.Clear, Theme.Ink, 5));
}
