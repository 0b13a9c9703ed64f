/*
 * Exercises audio playback by stepping a headless world forward and reading the state of sources
 * and the device behind them. The tests that play sound create the host first, then build a source
 * on a new GameObject, call Play or PlayOneShot and run a chosen stretch of time. Run times are
 * picked to fall clearly before or after a clip's end, so a frame of rounding does not change the
 * result. Device checks go through NullAudioDevice, which exposes the last clip and the voice
 * volumes.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Backend.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static AudioClip Clip(float seconds) => AudioClip.Silence("tone", seconds);

    /// <summary>
    /// Leaving the clip null gives a source that can only be heard through PlayOneShot, which
    /// brings its own clip.
    /// </summary>
    private static AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var s = new GameObject("speaker").AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    [Fact]
    public void ANonLoopingClipStopsAfterItsLengthAndALoopKeepsPlaying()
    {
        using var host = new HeadlessHost();
        var once = Source(Clip(0.5f));
        var looped = Source(Clip(0.5f), loop: true);
        once.Play();
        looped.Play();
        // The 0.5 s clip is still running at 0.45 s and over by 0.55 s, when the position must
        // also be back at zero.
        host.RunFor(0.45f);
        Assert.True(once.IsPlaying);
        host.RunFor(0.1f);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);
        host.RunFor(2f);
        Assert.True(looped.IsPlaying);
        // After about 2.55 s in total the looped position has wrapped several times, so it must
        // lie within the clip's length rather than keep growing.
        Assert.InRange(looped.Time, 0f, 0.5f);
    }

    [Fact]
    public void PlaybackRunsOnRealTimeSoTheAdPauseTimeScaleDoesNotHoldIt()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(0.3f));
        s.Play();
        // Game time stands still from here, yet the 0.3 s clip must end within the 0.4 s run.
        host.World.Clock.TimeScale = 0f;
        host.RunFor(0.4f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void PitchChangesHowFastTheClipEnds()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(1f));
        // At double pitch the 1 s clip lasts 0.5 s, so it is over by 0.55 s.
        s.Pitch = 2f;
        s.Play();
        host.RunFor(0.55f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void ADisabledSourcePlaysNothingAndDisablingStopsIt()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(5f));
        s.Play();
        host.Step();
        s.Enabled = false;
        Assert.False(s.IsPlaying);
        // Both kinds of request are dropped while the source is disabled; they are not queued,
        // which the check after re-enabling confirms.
        s.Play();
        s.PlayOneShot(Clip(1f));
        Assert.False(s.IsPlaying);
        s.Enabled = true;
        Assert.False(s.IsPlaying); // re-enabling starts nothing by itself
        s.Play();
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void PlayRestartsFromTheBeginningAndANewRequestCutsTheOldClip()
    {
        using var host = new HeadlessHost();
        // The cast also asserts that a headless world uses the null device, since any other type
        // would throw here.
        var device = (NullAudioDevice)AudioSystem.Of(host.World).Device;
        var s = Source(Clip(2f));
        s.Play();
        host.RunFor(1f);
        var second = Clip(2f);
        // Assigning another clip stops the one in progress, so Play must be called again.
        s.Clip = second;
        Assert.False(s.IsPlaying);
        s.Play();
        Assert.Equal(0f, s.Time);
        host.Step();
        Assert.Same(second, device.LastPlayed);
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void PauseHoldsThePositionAndUnPauseContinues()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(1f));
        s.Play();
        host.RunFor(0.5f);
        s.Pause();
        float at = s.Time;
        Assert.False(s.IsPlaying);
        // This wait is longer than the half second left in the clip, so a pause that let time run
        // on would show up as a changed position.
        host.RunFor(1f);
        Assert.Equal(at, s.Time);
        s.UnPause();
        Assert.True(s.IsPlaying);
        // 0.5 s before the pause plus 0.6 s after it passes the 1 s length.
        host.RunFor(0.6f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void OneShotsCountAsPlayingUntilTheLongestEnds()
    {
        using var host = new HeadlessHost();
        var s = Source();
        s.PlayOneShot(Clip(0.2f));
        s.PlayOneShot(Clip(0.5f));
        // At 0.3 s the 0.2 s shot is over but the 0.5 s one still sounds; at 0.55 s both have
        // ended.
        host.RunFor(0.3f);
        Assert.True(s.IsPlaying);
        host.RunFor(0.25f);
        Assert.False(s.IsPlaying);
    }

    [Fact]
    public void PlayOnAwakeStartsASourceBuiltWithItsClip()
    {
        using var host = new HeadlessHost();
        // The flag is set inside a template because components built there wake only once the
        // builder has finished. On a live object AddComponent wakes the component at once, before
        // PlayOnAwake could be set.
        var t = new Content.Template("music", go =>
        {
            var a = go.AddComponent<AudioSource>();
            a.Clip = Clip(3f);
            a.PlayOnAwake = true;
        });
        var s = t.Instantiate().GetComponent<AudioSource>()!;
        Assert.True(s.IsPlaying);
    }

    [Fact]
    public void TheGlobalPauseHoldsEverySourceAndMasterVolumeReachesTheDevice()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(0.5f));
        s.Play();
        AudioListener.Pause = true;
        host.RunFor(1f);
        // Unlike Pause on a source, the global pause leaves IsPlaying true: the clip is held, not
        // stopped, and its full 0.5 s still remains after a 1 s wait.
        Assert.True(s.IsPlaying);
        AudioListener.Pause = false;
        host.RunFor(0.6f);
        Assert.False(s.IsPlaying);

        AudioListener.Volume = 0.25f;
        Assert.Equal(0.25f, AudioSystem.Of(host.World).Device.MasterVolume);
    }

    [Fact]
    public void VolumeAndMuteReachTheVoiceAndSourcesMoveToANewDevice()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(4f), loop: true);
        s.Volume = 0.5f;
        s.Play();
        host.RunFor(1f);
        var fresh = new NullAudioDevice();
        // Replacing the device mid-playback must carry the voice over with its volume and
        // position. The final time near 1.5 s is the 1 s played before the swap plus 0.5 s after
        // it.
        AudioSystem.Install(host.World, fresh);
        Assert.True(fresh.IsVoicePlaying(0));
        Assert.Equal(0.5f, fresh.VoiceVolume(0));
        // Muting sets the voice's volume to zero without stopping it, so its time keeps advancing.
        s.Mute = true;
        Assert.Equal(0f, fresh.VoiceVolume(0));
        host.RunFor(0.5f);
        Assert.InRange(s.Time, 1.4f, 1.6f);
    }

    [Fact]
    public void DestroyedSourcesLeaveTheSystem()
    {
        using var host = new HeadlessHost();
        var s = Source(Clip(1f));
        s.Play();
        var system = AudioSystem.Of(host.World);
        Assert.Contains(s, system.Sources);
        EngineObject.Destroy(s.GameObject);
        // Destruction takes effect at the end of a frame, so the source leaves the list only after
        // a step.
        host.Step();
        Assert.DoesNotContain(s, system.Sources);
    }

    [Fact]
    public void WithoutASoundCardTheBestDeviceIsNullAudioWithOneLogLine()
    {
        var log = new EngineLog();
        var lines = new MemoryLogSink();
        log.AddSink(lines);
        // Only the skip path is exercised here: opening a real card belongs to the window host.
        var device = AudioDevices.CreateBest(log, allowSoundCard: false);
        // CreateBest hands out one shared device until Shutdown, as the second call returning the
        // same instance shows. The finally block releases it even when an assertion fails, so it
        // does not leak into other tests.
        try
        {
            Assert.IsType<NullAudioDevice>(device);
            var entry = Assert.Single(lines.Entries);
            Assert.Contains("null audio", entry.Message);
            Assert.Same(device, AudioDevices.CreateBest(new EngineLog()));
        }
        finally { AudioDevices.Shutdown(); }
    }
}
