/*
 * Holds the coloured icons as lists of vector paths, grouped by use and joined by All into one
 * sequence of names and pictures. IconContent puts that sequence in the library next to the
 * Glyphs, so the two share one set of names. The paths of a picture are listed from back to front,
 * and many rely on a later path to hide the loose ends of an earlier one. Coordinates are those of
 * Pen's box, with y growing downwards.
 */
using Milvet.Content.Models;
using static Milvet.Content.Icons.Pen;
using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Icons;

/// <summary>Coloured pictures of things, with an ink outline so that they read on any background.</summary>
static class Emblems
{
    const string Heart = "M50 89C30 75 8 58 8 36C8 11 40 6 50 28C60 6 92 11 92 36C92 58 70 75 50 89Z";
    const string Gem = "M28 15H72L93 41L50 91L7 41Z";
    const string Shield = "M50 7Q66 19 86 19C88 56 78 80 50 93C22 80 12 56 14 19Q34 19 50 7Z";
    /// <summary>
    /// Two open strokes whose ends lie within the cup of the Trophy, which is drawn after them and
    /// hides them.
    /// </summary>
    const string Handles = "M28 22H12Q11 46 34 49M72 22H88Q89 46 66 49";
    /// <summary>
    /// The feet end at y 46, 3 below the top of the lock's body at 43, so the body covers them.
    /// </summary>
    const string Shackle = "M32 46V32A18 18 0 0 1 68 32V46";
    const string Waves = "M66 38Q73 50 66 62M79 25Q95 50 79 75";
    /// <summary>
    /// The large-arc flag takes the curve the long way round from one side of the neck to the
    /// other, which makes the round belly. The neck's top edge at y 20 is hidden by a stopper that
    /// reaches down to 22.
    /// </summary>
    const string Flask = "M39 20H61V36A30 30 0 1 1 39 36Z";
    const string Map = "M8 22L36 13L64 22L92 13V78L64 87L36 78L8 87Z";

    /// <summary>
    /// Within one group a repeated name would silently replace the earlier picture, as the indexer
    /// sets it again. Between groups both would come through, since they are only joined end to
    /// end.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, SpritePath[]>> All() => [.. Treasures(), .. Statuses(), .. Places(), .. Options(), .. Signs()];

    /// <summary>
    /// Where facets or halves are filled separately, as in Gem, the ink line comes last, because a
    /// later fill would cover the inner half of its width. Circles added together, as on the Crown,
    /// are one path with several closed parts, so they share a fill and an outline.
    /// </summary>
    static Dictionary<string, SpritePath[]> Treasures() => new()
    {
        ["Coin"] = Coin(50, 50, 43),
        ["Star"] = [Inked(Star(50, 54, 47), Violet), Soft(Star(50, 54, 22), Violet.Lighter(0.45f), 4)],
        ["Heart"] = [Inked(Heart, Red), Glint("M20 37Q20 25 31 24")],
        ["Gem"] =
        [
            Fill(Gem, Cyan), Fill("M68 41H93L50 91Z", Blue), Fill("M32 41H68L50 91Z", Cyan.Mix(Blue, 0.4f)),
            Fill("M28 15L32 41H7ZM50 15L68 41H32Z", Ice), Line(Gem, Ink),
        ],
        ["Trophy"] =
        [
            InkUnder(Handles, 4), Line(Handles, Amber, 4), Inked("M43 58H57L60 78H40Z", Amber),
            Inked("M25 10H75V34C75 72 25 72 25 34Z", Yellow), Inked(Box(27, 77, 73, 92, 5), Violet), Soft(Star(50, 34, 13), White, 2),
        ],
        ["Crown"] =
        [
            Inked("M19 76L11 32L33 49L50 21L67 49L89 32L81 76Z", Yellow), Inked(Box(17, 72, 83, 87, 5), Amber),
            Inked(Circle(12, 29, 7) + Circle(50, 18, 8) + Circle(88, 29, 7), Cream), Fill(Circle(50, 56, 7), Red),
        ],
    };

    /// <summary>
    /// The steel half of the Damage blade starts at 36, 64, midway between the blade's corners at
    /// 28, 56 and 44, 72, so the two tones meet along its middle. If the blade moves, that point
    /// must move with it. The guard comes last, to lie across the blade's foot.
    /// </summary>
    static Dictionary<string, SpritePath[]> Statuses() => new()
    {
        ["Damage"] =
        [
            InkUnder("M14 86L32 68", 9), Line("M14 86L32 68", Red, 9), Fill("M28 56L68 12L91 9L88 32L44 72Z", White),
            Fill("M36 64L91 9L88 32L44 72Z", Steel), Line("M28 56L68 12L91 9L88 32L44 72Z", Ink),
            InkUnder("M20 52L48 80", 9), Line("M20 52L48 80", Yellow, 9),
        ],
        ["Armor"] = [Fill(Shield, Sky), Fill("M50 7Q66 19 86 19C88 56 78 80 50 93Z", Blue), Line(Shield, Ink), Soft(Star(50, 49, 18), White, 3)],
        ["Health"] = [Inked(Heart, Red), Line("M23 48H37L44 35L55 62L62 48H77", White)],
        ["Healing"] = [Inked(Flask, Green), Inked(Box(33, 7, 67, 22, 5), Cream), Line("M50 51V77M37 64H63", White, 10)],
        ["GoldGain"] = [.. Coin(42, 44, 36), Inked("M74 46L95 71H84V92H64V71H53Z", Green)],
    };

    /// <summary>
    /// Order matters here too: the Shop's white stripe goes over the edges of both red ones, and
    /// the yellow band of Top hides the seam between its halves. Globe draws its rim again at the
    /// end, because the white lines run into it.
    /// </summary>
    static Dictionary<string, SpritePath[]> Places() => new()
    {
        ["Shop"] =
        [
            Inked(Box(16, 40, 84, 89, 6), Cream), Inked("M56 89V62H74V89Z", Yellow), Inked(Box(27, 62, 45, 76, 2), Sky),
            Inked("M19 12H40L36 38C36 55 7 55 7 38Z", Red), Inked("M81 12H60L64 38C64 55 93 55 93 38Z", Red),
            Inked("M40 12H60L64 38C64 55 36 55 36 38Z", White),
        ],
        ["Top"] =
        [
            Inked("M12 52Q20 68 41 78L50 93L59 78Q80 68 88 52Z", Red), Inked(Box(43, 7, 57, 34, 6), Yellow),
            Inked("M13 48C16 18 84 18 87 48Z", Red), Fill("M44 29Q34 36 33 46H50Q48 36 54 29Z", Cream), Inked(Box(6, 45, 94, 60, 7), Yellow),
        ],
        ["Upgrade"] = [Inked("M50 7L89 50H68V72H32V50H11Z", Green), Inked(Box(32, 81, 68, 93, 3), Green), Glint("M34 39L49 23")],
        ["Video"] = [Inked(Box(7, 18, 93, 82, 14), Violet), Soft("M41 36L65 50L41 64Z", White, 7)],
        ["Map"] =
        [
            Fill(Map, Green), Fill("M36 13L64 22V87L36 78Z", Lime), Line(Map, Ink),
            Line("M36 13V78M64 22V87", Ink, 4), Line("M44 44L56 56M56 44L44 56", Red),
        ],
        ["Globe"] =
        [
            Inked(Circle(50, 50, 42), Sky), Line(Oval(50, 50, 18, 41) + "M12 36H88M12 64H88", White, 5), Line(Circle(50, 50, 42), Ink),
        ],
    };

    /// <summary>
    /// The Music stems are plain ink lines, drawn first so that the beam and the note heads cover
    /// their ends.
    /// </summary>
    static Dictionary<string, SpritePath[]> Options() => new()
    {
        ["Gear"] =
        [
            Inked(Trace(Outlines.Rosette(8, (0.76f, -0.3f), (1, -0.18f), (1, 0.18f), (0.76f, 0.3f)), 50, 50, 44), Steel),
            Inked(Circle(50, 50, 14), Sky),
        ],
        ["Music"] =
        [
            Line("M38 74V24M85 65V14", Ink, 8), Inked("M37 20L86 9V27L37 38Z", Violet),
            Inked(Oval(24, 77, 15, 13) + Oval(71, 68, 15, 13), Violet),
        ],
        ["Speaker"] = [Inked("M9 36H26L51 15V85L26 64H9Z", Yellow), InkUnder(Waves, 3), Line(Waves, Sky, 4)],
        ["Mail"] = [Inked(Box(7, 20, 93, 80, 9), White), Inked("M11 23Q12 20 16 20H84Q88 20 89 23L50 56Z", Yellow)],
        ["User"] = [Inked("M14 90C12 46 88 46 86 90Z", Sky), Inked(Circle(50, 32, 22), Lemon)],
        ["Info"] = [Inked(Circle(50, 50, 42), Sky), Fill(Circle(50, 29, 7.5f), White), Line("M50 49V73", White, 13)],
    };

    /// <summary>
    /// The Clock's face has a radius of 27 inside a case of 38 whose outline takes up the outer 3,
    /// which leaves a red ring 8 wide.
    /// </summary>
    static Dictionary<string, SpritePath[]> Signs() => new()
    {
        ["Lock"] =
        [
            InkUnder(Shackle, 8), Line(Shackle, Steel, 8), Inked(Box(15, 43, 85, 92, 11), Yellow),
            Fill(Circle(50, 63, 8), Ink), Line("M50 64V77", Ink, 7),
        ],
        ["Skull"] =
        [
            Inked("M29 72C-6 56 10 9 50 9C90 9 106 56 71 72V83Q71 91 63 91H37Q29 91 29 83Z", White),
            Fill(Circle(33, 47, 11) + Circle(67, 47, 11), Ink), Soft("M50 61L54 68H46Z", Ink, 3), Line("M43 81V90M57 81V90", Ink, 4),
        ],
        ["Clock"] =
        [
            Inked(Box(38, 6, 62, 18, 4), Red), Inked(Circle(50, 56, 38), Red), Fill(Circle(50, 56, 27), White), Line("M50 39V56L62 64", Ink, 7),
        ],
        ["Warning"] =
        [
            Inked("M42 15Q50 3 58 15L92 76Q97 88 84 88H16Q3 88 8 76Z", Yellow), Line("M50 35V56", Ink, 11), Fill(Circle(50, 73, 6.5f), Ink),
        ],
    };

    /// <summary>
    /// Gives only the path text, so that the caller can ink it, as in Star, or soften it, as in
    /// Armor.
    /// </summary>
    static string Star(float x, float y, float radius) => Trace(Outlines.Star(5, 0.54f), x, y, radius);

    /// <summary>
    /// All sizes follow the radius except the line widths and the bar's corner radius of 5. The bar
    /// is 0.28 of the radius wide, so at 36 it measures 10.08 and just holds two corners; below
    /// about 35.7 its top edge would run backwards.
    /// </summary>
    static SpritePath[] Coin(float x, float y, float radius) =>
    [
        Inked(Circle(x, y, radius), Yellow), new(Circle(x, y, radius * 0.64f), Lemon, Amber, 5),
        Fill(Box(x - radius * 0.14f, y - radius * 0.36f, x + radius * 0.14f, y + radius * 0.36f, 5), Amber),
    ];
}
