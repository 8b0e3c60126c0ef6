/*
 * Maps the name of each action sign to its paths, built afresh on every call of All. IconContent
 * adds them ahead of the Emblems under the same prefix, so a new name must not be one that Emblems
 * uses.
 */
using static Milvet.Content.Icons.Pen;
using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Icons;

/// <summary>Plain white signs for actions, which a picture's tint turns any colour.</summary>
static class Glyphs
{
    /// <summary>
    /// A stroke reaches half its width beyond its path: Play runs from x 29 to 81 at width 18, so
    /// it is seen from about 20 to 90. Leave that much room inside the box of 100.
    /// </summary>
    public static Dictionary<string, SpritePath[]> All() => new()
    {
        ["Play"] = [Soft("M29 19L81 50L29 81Z", White, 18)],
        ["Close"] = [Line("M24 24L76 76M76 24L24 76", White, 19)],
        ["Check"] = [Line("M17 53L40 75L83 27", White, 19)],
        ["Back"] = [Line("M46 20L16 50L46 80M20 50H84", White, 18)],
        ["Arrow"] = [Soft("M86 50L22 84L36 50L22 16Z", White, 14)],
        ["More"] = [Fill(Circle(18, 50, 12) + Circle(50, 50, 12) + Circle(82, 50, 12), White)],
        ["Exit"] = [Line("M44 15H25Q15 15 15 25V75Q15 85 25 85H44M42 50H86M68 30L88 50L68 70", White, 13)],
        ["Link"] = [Line("M38 20H25Q15 20 15 30V75Q15 85 25 85H70Q80 85 80 75V62M46 54L84 16M60 14H86V40", White, 13)],
        ["Sync"] = [Line("M17 43A34 34 0 0 1 76 28M83 57A34 34 0 0 1 24 72", White, 13), Soft("M87 14V41H60ZM13 86V59H40Z", White, 6)],
        ["Home"] = [Soft("M50 13L90 50H78V85H62V60H38V85H22V50H10Z", White)],
        ["Dash"] = [Soft("M12 20H28L50 50L28 80H12L34 50ZM50 20H66L88 50L66 80H50L72 50Z", White, 8)],
    };
}
