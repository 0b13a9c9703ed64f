/*
 * Measures the samples of the sound bank's clips, one test case per name, so that a bad sound is
 * caught without listening. Level, length and clicks are checked for all names, with looser rules
 * for loops, and a second test compares the two ends of each loop. A last test covers the bank's
 * lookup and its cache.
 */
using Glimward.Engine.Audio;
using Tavrel.Content.Sound;

namespace Glimward.Game.Tests.Sound;

public class SoundBankTests
{
    public static TheoryData<string> Names() => new(SoundBank.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsAudibleUnclippedAndClickFree(string name)
    {
        var clip = SoundBank.Get(name);
        var s = clip.Samples;
        float peak = 0f;
        double energy = 0;
        for (int i = 0; i < s.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(s[i]));
            energy += s[i] * s[i];
        }
        // The root mean square runs over the samples of all channels together, so it measures
        // overall loudness where the peak sees a single sample.
        double rms = Math.Sqrt(energy / s.Length);
        Assert.Equal(AudioClip.DefaultSampleRate, clip.SampleRate);
        Assert.InRange(peak, 0.3f, 0.95f);
        Assert.True(rms > 0.01, $"{name} is nearly silent (rms {rms:F4})");
        Assert.True(rms < 0.4, $"{name} is a wall of sound (rms {rms:F4})");
        Assert.InRange(clip.Length, 0.03f, 20f);
        // Loops need not begin or end at silence, since their ends are joined to each other; the
        // seam test covers them.
        if (!SoundBank.Loops.Contains(name))
        {
            Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f, $"{name} starts or ends on a click");
            float longest = SoundBank.LevelBeds.Contains(name) ? 12f : 3f;
            Assert.True(clip.Length <= longest, $"{name} is long for an effect");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void LoopsJoinWithoutASeam(string name)
    {
        // One-shot sounds pass here without being checked.
        if (!SoundBank.Loops.Contains(name)) return;
        var clip = SoundBank.Get(name);
        var s = clip.Samples;
        int ch = clip.Channels;
        // The jump from the last frame back to the first must look like any other step of the waveform.
        double steps = 0;
        // Samples are interleaved, so the previous value of the same channel lies ch places back;
        // in stereo, sample 5 is compared with sample 3.
        for (int i = ch; i < s.Length; i++) steps += Math.Abs(s[i] - s[i - ch]);
        double meanStep = steps / (s.Length - ch);
        for (int c = 0; c < ch; c++)
        {
            float seam = MathF.Abs(s[c] - s[s.Length - ch + c]);
            // The seam may be six mean steps, plus 0.002 for nearly flat waves. A mean step of
            // 0.01 allows 0.062.
            Assert.True(seam <= 6 * meanStep + 0.002, $"{name} channel {c}: seam {seam:F4} vs mean step {meanStep:F4}");
        }
        if (name.StartsWith("music_")) Assert.InRange(clip.Length, 10f, 20f);
    }

    [Fact]
    public void NamesAreUniqueAndGetReturnsOneCachedClip()
    {
        Assert.Equal(SoundBank.Names.Count, SoundBank.Names.Distinct().Count());
        Assert.Same(SoundBank.Get(SoundBank.Coin), SoundBank.Get(SoundBank.Coin));
        Assert.Throws<KeyNotFoundException>(() => SoundBank.Get("kazoo"));
    }
}
