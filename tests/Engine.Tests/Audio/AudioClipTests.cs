/*
 * Checks that clips built from raw samples report the right size and that a WAV encode and decode
 * returns the same sound. Length is frames divided by rate, so 22050 frames at 44100 Hz last 0.5 s
 * whatever the channel count.
 */
using Glimward.Engine.Audio;

namespace Glimward.Engine.Tests.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData(1, 44100, 44100, 1f)]
    [InlineData(2, 44100, 22050, 0.5f)]
    [InlineData(1, 22050, 11025, 0.5f)]
    public void LengthFollowsFramesChannelsAndRate(int channels, int rate, int frames, float seconds)
    {
        var clip = AudioClip.FromSamples("c", new float[frames * channels], channels, rate);
        Assert.Equal(frames, clip.Frames);
        Assert.Equal(rate, clip.SampleRate);
        Assert.Equal(seconds, clip.Length, 4);
    }

    [Fact]
    public void OutOfRangeSamplesAreClampedAndPartialFramesRejected()
    {
        // Values beyond ±1 are pulled to the nearest limit and NaN becomes 0, while 0.5 passes
        // unchanged.
        var clip = AudioClip.FromSamples("c", new[] { 2f, -3f, float.NaN, 0.5f });
        Assert.Equal(new[] { 1f, -1f, 0f, 0.5f }, clip.Samples.ToArray());
        Assert.Throws<ArgumentException>(() => AudioClip.FromSamples("odd", new float[3], channels: 2));
    }

    [Fact]
    public void WavRoundTripKeepsFormatAndSamples()
    {
        // With two channels, these 2000 values make 1000 frames.
        var samples = new float[2000];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.05f) * 0.8f;
        var clip = AudioClip.FromSamples("sine", samples, 2, 32000);
        var back = WavFile.Decode("sine", WavFile.Encode(clip));
        Assert.Equal(2, back.Channels);
        Assert.Equal(32000, back.SampleRate);
        Assert.Equal(clip.Frames, back.Frames);
        // The tolerance leaves room for rounding in the encoded samples.
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], back.Samples[i], 1e-4);
    }
}
