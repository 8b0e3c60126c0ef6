/*
 * Checks the sound player by mixing small blocks by hand and comparing the samples, with no audio
 * device. Sounds are built from 16-bit samples, added to the resources under a name and rendered
 * before they are played. The output holds left and right in turn, and a sample of 16384 comes out
 * as 0.5.
 */
namespace Milvet.Engine.Tests.Audio;

public sealed class SoundPlayerTests : IDisposable
{
    readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, new[] { 0.25f, -0.5f, 0.125f, 0, 0, 0, 0, 0 })]
    [InlineData(true, new[] { 0.25f, -0.5f, 0.125f, 0, 0.25f, -0.5f, 0.125f, 0 })]
    public void A_sound_plays_as_made_and_then_ends_or_comes_round(bool loops, float[] expected)
    {
        // The four samples are two stereo frames, heard as 0.25, -0.5, 0.125 and 0. Mixing one
        // frame and then three crosses the end of the sound in the middle of a block.
        Add("Beep", [8192, -16384, 4096, 0], loops);

        App.Sounds.Play("Beep");

        Assert.Equal(expected, Mix(1).Concat(Mix(3)));
        Assert.Equal(loops, App.Sounds.IsPlaying("Beep"));
    }

    [Fact]
    public void A_stopped_effect_fades_out_at_once_without_a_click()
    {
        Add("Hum", [.. Enumerable.Repeat<short>(16384, SoundPlayer.SampleRate)]);
        App.Sounds.Play("Hum");
        var before = Mix(1);

        App.Sounds.Stop("Hum");

        Assert.False(App.Sounds.IsPlaying("Hum"));
        float[] heard = [.. before, .. Mix(SoundPlayer.SampleRate / 100)];
        // A hard cut would show as a step of 0.5. The lower bound proves that there was a fade to
        // hear, and the frame mixed before the stop lets the join be measured too.
        Assert.InRange(Steps(heard).Max(), 0.0001f, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Stopped_music_eases_out_and_the_next_piece_begins_only_once_it_is_silent()
    {
        Add("Calm", [16384, 16384], loops: true);
        Add("Chase", [-8192, -8192], loops: true);
        App.Sounds.Play("Calm");
        Mix(1);

        App.Sounds.Stop("Calm");
        App.Sounds.Play("Chase");

        var heard = Mix(SoundPlayer.SampleRate);
        // Calm is positive and Chase negative, so the sign tells which piece is heard. The fade
        // has to last between a tenth and half a second.
        var calm = heard.TakeWhile(sample => sample > 0).ToArray();
        Assert.InRange(calm.Length / 2, SoundPlayer.SampleRate / 10, SoundPlayer.SampleRate / 2);
        Assert.InRange(Steps(calm).Max(), 0, 0.001f);
        // One frame of two samples may pass between the pieces; after it Chase is at its full
        // level of -0.25, without a fade of its own.
        Assert.All(heard[(calm.Length + 2)..], sample => Assert.Equal(-0.25f, sample));
        Assert.True(App.Sounds.IsPlaying("Chase"));
    }

    [Fact]
    public void A_sound_overlaps_itself_unless_it_comes_again_within_a_moment()
    {
        Add("Bump", [.. Enumerable.Repeat<short>(8192, SoundPlayer.SampleRate)]);

        App.Sounds.Play("Bump");
        App.Sounds.Play("Bump");
        // The third play comes one frame before the moment is over and adds nothing. The next
        // mixed frame completes the moment, so the fourth play counts and doubles the level to
        // 0.5.
        Mix(SoundPlayer.SameMomentFrames - 1);
        App.Sounds.Play("Bump");
        Assert.Equal([0.25f, 0.25f], Mix(1));

        App.Sounds.Play("Bump");
        Assert.Equal([0.5f, 0.5f], Mix(1));
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_ousts_the_music()
    {
        Add("Music", [1, 1], loops: true);
        Add("Old", [1, 1]);
        App.Sounds.Play("Music");
        App.Sounds.Play("Old");

        // As many loud effects as there are voices push out the old effect but not the looping
        // music, and their sum has to stay below full scale.
        foreach (var name in Enumerable.Range(0, SoundPlayer.MaxVoices).Select(i => $"Bang{i}"))
        {
            Add(name, [short.MaxValue, short.MinValue]);
            App.Sounds.Play(name);
        }

        Assert.False(App.Sounds.IsPlaying("Old"));
        Assert.All(Mix(1), sample => Assert.InRange(Math.Abs(sample), 0.9f, 0.99f));
        Assert.True(App.Sounds.IsPlaying("Music"));
    }

    [Fact]
    public void A_sound_is_made_only_for_a_listener_who_never_waits_for_it()
    {
        using ManualResetEventSlim begun = new(), mayFinish = new();
        var slow = new Sound(() =>
        {
            begun.Set();
            mayFinish.Wait(5000);
            return [8192, 8192];
        });
        App.Resources.Add("Slow", () => slow);

        App.Sounds.Play("Slow");
        Assert.False(begun.Wait(50));
        Assert.Equal([0, 0], Mix(1));

        mayFinish.Set();
        Finish(slow);
        // The sound is a single frame long, so hearing it now shows that the silent frame mixed
        // earlier did not use it up.
        Assert.Equal([0.25f, 0.25f], Mix(1));
    }

    [Fact]
    public void An_unknown_name_is_warned_of_and_plays_nothing()
    {
        App.Sounds.Played += _ => Assert.Fail();

        App.Sounds.Play("Missing");

        Assert.Equal(LogType.Warning, Assert.Single(engine.Log).Type);
    }

    /// <summary>
    /// Rendering in advance lets the very next mix hear the sound. The resource hands out this same
    /// instance, not a new one that is still to be rendered.
    /// </summary>
    static void Add(string name, short[] samples, bool loops = false)
    {
        var sound = new Sound(() => samples) { Loops = loops };
        App.Resources.Add(name, () => sound);
        Finish(sound);
    }

    // The runtime belongs to this thread, so the tests must not await.
    static void Finish(Sound sound) => sound.Render().Wait();

    /// <summary>
    /// Compares each sample with the one two places on, which is the next of the same channel;
    /// neighbours would compare left with right.
    /// </summary>
    static IEnumerable<float> Steps(float[] heard) => heard.Zip(heard.Skip(2), (a, b) => Math.Abs(a - b));

    static float[] Mix(int frames)
    {
        var output = new float[frames * 2];
        App.Sounds.Mix(output);
        return output;
    }
}
