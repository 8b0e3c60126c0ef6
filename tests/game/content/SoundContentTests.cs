/*
 * Renders music and effects to 16-bit samples and checks their length, loudness and ends. Samples
 * of the two channels alternate, so one second is twice the sample rate and the previous sample of
 * the same channel lies two places back.
 */
using Milvet.Content;

namespace Milvet.Game.Tests.Content;

public class SoundContentTests
{
    public static TheoryData<string> Effects =>
        ["SoundEffect_Button_Common", "Out_Button_Common", "Fx_BUTTON", "Fx_Crash", "Fx_Dash", "Fx_ItemGet", "In_Hit", "In_GetItem"];

    [Theory]
    [InlineData("BGM_Lobby")]
    [InlineData("BGM_Ingame")]
    public async Task Music_is_long_never_falls_silent_and_joins_without_a_click(string name)
    {
        var sound = GameContent.Library.Load<Sound>(name)!;
        var samples = await sound.Render();

        Assert.True(sound.Loops);
        Assert.True(samples.Length >= 20 * 2 * SoundPlayer.SampleRate);
        // A chunk of SampleRate values spans half a second, because both channels share it.
        Assert.All(samples.Chunk(SoundPlayer.SampleRate), halfSecond => Assert.InRange(Peak(halfSecond), 0.1f, 0.7f));

        // The step across the seam is no larger than those in the 10 ms that lead up to it.
        var largestStep = Enumerable.Range(samples.Length - 882, 882).Max(i => Math.Abs(samples[i] - samples[i - 2]));
        // For channel 0 the index is ^2 and for channel 1 it is ^1, the last sample of the same
        // channel.
        Assert.All([0, 1], channel => Assert.InRange(Math.Abs(samples[channel] - samples[^(2 - channel)]), 0, largestStep));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task An_effect_is_short_and_audible_and_begins_and_ends_in_silence(string name)
    {
        var sound = GameContent.Library.Load<Sound>(name)!;
        var samples = await sound.Render();

        Assert.False(sound.Loops);
        Assert.True(samples.Length < 2 * SoundPlayer.SampleRate);
        Assert.InRange(Peak(samples), 0.2f, 0.7f);
        // The first and the last pair of samples cover both channels at each end.
        Assert.InRange(Peak([.. samples[..2], .. samples[^2..]]), 0, 0.001f);
    }

    /// <summary>
    /// Dividing first turns the value into a float, so -32768 gives 1; Math.Abs on that short would
    /// throw.
    /// </summary>
    static float Peak(short[] samples) => samples.Max(sample => Math.Abs(sample / 32768f));
}
