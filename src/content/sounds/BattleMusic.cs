/*
 * Writes the battle tune as four sections of eight chords, one chord to a bar, with text that
 * Line.Notes turns into notes. Lines made of degrees follow the chords by themselves, but melodies
 * spelled out as notes must be changed by hand along with them. A line with fewer bars than its
 * section starts over, which is how the shared drum lines below fit everywhere.
 */
using static Milvet.Content.Sounds.Band;

namespace Milvet.Content.Sounds;

/// <summary>A chase in D minor: a riff, a soaring chorus, a brass charge, and a breather that winds up again.</summary>
static class BattleMusic
{
    /// <summary>
    /// One step fills a bar, and the four bars come round twice in a section, so the cymbal sounds
    /// in bars 1 and 5.
    /// </summary>
    static readonly Line Crash = new(Cymbal, 0.07f, "X | . | . | .") { Pan = -0.3f };
    /// <summary>
    /// Sixteen steps to the bar; a small x plays at half the level, here 0.035.
    /// </summary>
    static readonly Line Hats = new(Hat, 0.07f, "x . X x x . X . x . X x x . X x") { Pan = 0.35f };
    static readonly Line FourOnTheFloor = new(Kick, 0.2f, "X X X X");
    /// <summary>
    /// Steps share their bar evenly, so the four steps of the first bars and the sixteen of the
    /// last put the main hits in the same places, a quarter and three quarters through. The softer
    /// extra hits make a fill in bars 4 and 8.
    /// </summary>
    static readonly Line Backbeat = new(Snare, 0.14f, ". X . X | . X . X | . X . X | . . . . X . . . . . x . X . x x");

    /// <summary>
    /// In the opening lead, the first F5 is step 4 of 8 and is held by one dash, so it starts 3/8
    /// into the bar and lasts 2/8. A hold counts only within its bar. The bar sign that ends the
    /// first row of a melody matters too: without it, bars 4 and 5 would merge into one bar of
    /// sixteen steps.
    /// </summary>
    public static Score Score() => new Score(beatsPerMinute: 150)
        .Section("Dm Dm Bb C  Dm Dm Bb A",
            new(Lead, 0.1f, """
                D5 .  D5 F5 -  D5 A5 - | G5 F5 E5 F5 -  D5 -  . | D5  .  D5 F5 -  D5 Bb5 -  | A5 G5 F5 G5 -  E5  C5 . |
                D5 .  D5 F5 -  D5 A5 - | C6 A5 G5 A5 -  F5 -  . | Bb5 -  A5 F5 -  D5 F5  G5 | A5 -  -  E5 -  C#5 E5 .
                """) { Echo = 0.22f },
            new(Brass, 0.045f, ". 135 . 135 . 135 . 135") { Lowest = "A3", Pan = -0.4f },
            new(HardBass, 0.14f, "1 1 8 1 1 8 1 8") { Lowest = "A1" },
            FourOnTheFloor, Backbeat, Hats, Crash)
        .Section("Bb C F Dm  Gm Bb C A",
            new(Lead, 0.1f, """
                F5 -  -  Bb5 -  -  D6 - | C6 -  -  G5  -  -  E5  G5 | A5 -  -  C6 -  -  A5 G5 | F5  -  -  D5 -  -  .  . |
                G5 -  -  Bb5 -  -  D6 - | D6 -  C6 Bb5 -  F5 Bb5 -  | C6 -  -  G5 -  -  C6 D6 | C#6 -  -  -  A5 -  E5 -
                """) { Echo = 0.22f },
            new(Brass, 0.045f, "135 - - 135 - - 135 -") { Lowest = "A3", Pan = -0.4f },
            new(Pluck, 0.05f, "1 3 5 8 1 3 5 8 1 3 5 8 5 3 1 3") { Lowest = "D4", Pan = 0.55f },
            new(HardBass, 0.14f, "1 8 1 8 1 8 5 8") { Lowest = "A1" },
            FourOnTheFloor, Backbeat, Hats, Crash)
        .Section("Gm Dm Bb F  Gm Dm C A",
            new(Brass, 0.1f, """
                G5  -  Bb5 -  D6 -  C6 Bb5 | A5 -  -  -  F5 -  D5 -  | F5 -  Bb5 -  D6 -  C6 D6 | C6 -  -  -  A5 -  F5  - |
                Bb5 -  A5  G5 -  D5 G5 A5  | F5 -  E5 D5 -  A4 D5 F5 | E5 -  G5  -  C6 -  Bb5 G5 | A5 -  -  E5 -  C#5 -  -
                """) { Echo = 0.2f, Pan = 0.1f },
            new(Keys, 0.045f, "135 - 135 - 135 - 135 -") { Lowest = "A3", Pan = -0.4f },
            new(Pluck, 0.045f, "1 5 8 5 1 5 8 5 1 5 8 5 1 5 8 5") { Lowest = "D4", Pan = 0.55f },
            new(HardBass, 0.14f, "1 . 1 8 1 . 8 5") { Lowest = "A1" },
            FourOnTheFloor, Backbeat, Hats, Crash)
        .Section("Dm C Bb A  Dm C Bb A",
            new(Marimba, 0.13f, """
                A5 .  F5 .  D5 F5 .  A5 | G5 .  E5 .  C5 E5 .  G5 | F5 .  D5 .  Bb4 D5 .  F5 | E5 -  C#5 -  A4 -  .  . |
                A5 .  F5 .  D5 F5 A5 D6 | C6 .  G5 .  E5 G5 .  C6 | Bb5 . F5 .  D5  F5 Bb5 D6 | C#6 A5 E5 C#5 A4 B4 C#5 E5
                """) { Echo = 0.3f },
            new(Keys, 0.045f, "135 - - - - - 135 -") { Lowest = "A3", Pan = -0.4f },
            new(HardBass, 0.15f, "1 - . 1 - . 1 8") { Lowest = "A1" },
            new(Kick, 0.2f, "X . . X . . X ."),
            new(Tom, 0.11f, ". . X . . x . X") { Pan = 0.25f },
            new(Snare, 0.12f, ". | . | . | . | . X . X | . X . X | x x X x x x X x | x x x x x x x x X x X x X X X X"),
            Hats, Crash);
}
