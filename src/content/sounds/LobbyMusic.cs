/*
 * Writes the lobby tune as three sections of eight chords, one chord to a bar, and hands it back
 * as a Score. Section puts its bars after those already there, so the order of the calls is the
 * order of playing. No samples are made here: Score.Record turns the lines into sound, and the
 * closing C7 leads back to the opening Fmaj7 when the loop comes round.
 */
using static Milvet.Content.Sounds.Band;

namespace Milvet.Content.Sounds;

/// <summary>An easy stroll in F major: the marimba asks, the flute answers, and a music box muses before it all comes round.</summary>
static class LobbyMusic
{
    /// <summary>
    /// Twenty-four bars of four beats at 104 a minute last about 55.4 seconds. A swing of 0.11
    /// makes a note halfway through a beat about 0.06 seconds late, and because it is not zero,
    /// echoes come one and two whole beats after the note. An Echo of 0.18 gives them 0.18 and 0.09
    /// of its level.
    /// </summary>
    public static Score Score() => new Score(beatsPerMinute: 104, swing: 0.11f)
        .Section("Fmaj7 Am7 Bbmaj7 C7  Fmaj7 Dm7 Gm7 C7",
        [
            new(Marimba, 0.15f, """
                A4 .  C5 F5 -  .  E5 F5 | E5 -  C5 A4 -  -  .  .  | Bb4 .  D5 F5 -  .   G5 A5 | G5 -  E5 C5 -  -  .  .  |
                A4 .  C5 F5 -  .  G5 A5 | C6 -  A5 F5 -  .  D5 F5 | G5  -  F5 D5 -  Bb4 D5 F5 | E5 -  -  -  .  .  .  .
                """) { Echo = 0.18f, Pan = 0.1f },
            new(Bell, 0.035f, ". | . . . . . 5 7 3 | . | . . . . . 1 3 5") { Lowest = "G5", Pan = 0.6f, Echo = 0.3f },
            new(Keys, 0.042f, "357 - - 357 - - . . | . 357 - . 357 - - .") { Pan = -0.35f },
            new(SoftBass, 0.13f, "1 - - . 5 - . 1 | 1 - - 1 5 - 8 .") { Lowest = "E2" },
            .. Drums,
        ])
        .Section("Bbmaj7 C7 Am7 Dm7  Gm7 Am7 Bbmaj7 C7",
        [
            new(Flute, 0.095f, """
                D5  -  -  F5 A5  -  G5 F5 | G5 -  -  E5 C5 -  .  .  | C5 -  -  E5 G5 -  F5 E5 | F5 -  -  -  D5 -  .   . |
                Bb4 -  D5 F5 Bb5 -  A5 G5 | A5 -  E5 -  C5 -  E5 G5 | F5 -  D5 F5 A5 -  F5 D5 | E5 -  G5 -  C5 -  Bb4 -
                """) { Echo = 0.18f },
            new(Marimba, 0.05f, ". 1 3 5 . 7 5 3") { Lowest = "C4", Pan = 0.5f },
            new(Keys, 0.04f, "357 - - - - 357 - -") { Pan = -0.35f },
            new(SoftBass, 0.13f, "1 - - 1 5 - 1 .") { Lowest = "E2" },
            .. Drums,
        ])
        .Section("Dm7 Am7 Bbmaj7 Fmaj7  Gm7 Am7 Bbmaj7 C7",
        [
            new(Keys, 0.12f, """
                A5 -  F5 -  D5 -  F5 A5 | C6 -  A5 -  E5 -  G5 -  | F5 -  D5 F5 Bb5 -  A5 -  | E5 -  -  F5 A5 -  -  . |
                D5 -  G5 -  Bb5 - A5 G5 | C6 -  A5 -  E5 -  G5 -  | F5 -  D5 -  Bb4 -  D5 F5 | G5 -  -  E5 C5 -  -  .
                """) { Echo = 0.25f, Pan = 0.1f },
            new(Bell, 0.04f, ". . . . . 5 3 1 | . | . . . . . 8 5 3 | .") { Lowest = "G5", Pan = -0.5f, Echo = 0.3f },
            new(Marimba, 0.045f, "1 5 8 5 3 5 8 5") { Lowest = "C4", Pan = 0.5f },
            new(SoftBass, 0.12f, "1 - - - 5 - - - | 1 - - - 5 - 1 -") { Lowest = "E2" },
            new(Kick, 0.13f, "X . . . . . . . | X . . . X . . x"),
            new(Shaker, 0.05f, "x . x . x . x .") { Pan = 0.4f },
            new(Block, 0.07f, ". | . | . | . . . . . . X . | . | . | . | x x X x X x X X") { Pan = -0.2f },
        ]);

    /// <summary>
    /// Shared by the first two sections; the third writes its own thinner kick, shaker and block,
    /// so a change here does not reach it.
    /// </summary>
    static Line[] Drums =>
    [
        new(Kick, 0.15f, "X . . . X . . x"),
        new(Block, 0.07f, ". . X . . . X . | . . X . . x X .") { Pan = -0.2f },
        new(Shaker, 0.07f, "x X x X x X x X") { Pan = 0.4f },
    ];
}
