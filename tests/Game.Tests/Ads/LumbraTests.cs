/*
 * Drives the ad facade through the hand-operated adapter and checks what callers and the game
 * notice. A test calls a show method, raises outcomes in the order an ad would produce them, and
 * compares the collected callback answers. Full-screen outcomes also go through the facade's game
 * state helper, which stops time and mutes sound until the ad ends. The remaining tests cover the
 * stored consent flags and the rule that one facade exists at a time.
 */
using Glimward.Engine.Audio;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;
using Quorvix.Ads;

namespace Glimward.Game.Tests.Ads;

[Collection("Game")]
public class LumbraTests
{
    [Fact]
    public void Interstitial_outcomes_reach_the_callback_of_the_latest_show_and_a_failed_show_resumes_anyway()
    {
        using var rig = new AdRig();
        var answers = new List<string>();
        // The prefix in each answer tells which show's callback ran. After the second show,
        // "first" must not appear again, which proves that the newer callback replaced the older
        // one.
        rig.Facade.ShowInterstitial(ok => answers.Add("first " + ok));
        rig.Fake!.Raise("InterstitialFailToShow");
        Assert.Equal(1f, Time.TimeScale);

        rig.Facade.ShowInterstitial(ok => answers.Add("second " + ok));
        rig.Fake.Raise("InterstitialShow");
        Assert.Equal(0f, Time.TimeScale);
        rig.Fake.Raise("InterstitialDismiss");
        Assert.Equal(1f, Time.TimeScale);
        // Callbacks are kept: a later load failure tells the last show's caller again.
        rig.Fake.Raise("InterstitialFail", "No Fill");
        // One show can answer more than once: "second" gets True from the dismissal and False from
        // the later load failure. A callback passed to a show must therefore tolerate repeated
        // calls.
        Assert.Equal(new[] { "first False", "second True", "second False" }, answers);
    }

    [Fact]
    public void A_watched_video_grants_then_closes_a_skipped_or_failed_one_only_closes()
    {
        using var rig = new AdRig();
        var answers = new List<string>();
        // The grant is tied to completion and the close to dismissal, so the order of the answers
        // follows the order in which the outcomes are raised.
        rig.Facade.ShowRewardedVideo(ok => answers.Add("grant " + ok), ok => answers.Add("close " + ok), "t");
        rig.Fake!.Raise("RewardedShow");
        rig.Fake.Raise("RewardedComplete");
        rig.Fake.Raise("RewardedDismiss");
        Assert.Equal(new[] { "grant True", "close True" }, answers);

        answers.Clear();
        rig.Facade.ShowRewardedVideo(ok => answers.Add("grant2 " + ok), ok => answers.Add("close2 " + ok), "t");
        // Both outcomes reach the close callback, because it is kept after the failed show. The
        // grant callback stays silent, so a failure never pays a reward.
        rig.Fake.Raise("RewardedFailToShow");
        rig.Fake.Raise("RewardedFail", "No Fill");
        Assert.Equal(new[] { "close2 False", "close2 False" }, answers);
        Assert.Contains("ShowRewarded t", rig.Fake.Calls);
    }

    [Fact]
    public void A_full_screen_ad_stops_time_and_mutes_every_source_then_gives_back_the_volumes_of_those_still_there()
    {
        using var rig = new AdRig();
        // The device goes into the rig's world before any source plays, so that the voices of both
        // sources are created on it.
        var device = new VolumeRecordingDevice();
        AudioSystem.Install(rig.World, device);
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.Volume = 0.6f;
        var effects = new GameObject("Effects").AddComponent<AudioSource>();
        effects.Volume = 0.9f;
        foreach (var source in new[] { music, effects })
        {
            source.Clip = AudioClip.Silence("bed", 5f);
            source.Loop = true;
            source.Play();
        }
        // After one step both looping sources hold a voice. Without this check, the assertion over
        // all volumes below would also pass on an empty set.
        rig.Run.Host.Step();
        Assert.Equal(2, device.Volumes.Count);

        rig.Fake!.Raise("RewardedShow");
        Assert.Equal(0f, Time.TimeScale);
        Assert.All(device.Volumes.Values, v => Assert.Equal(0f, v));
        // If this second show stored the volumes again, it would store the muted 0, and the
        // dismissal would give back silence instead of 0.6.
        rig.Fake.Raise("InterstitialShow"); // a second show while up keeps the first volumes

        // The effects source disappears while its volume is still remembered, so resuming has to
        // pass over it and still restore the music.
        EngineObject.Destroy(effects.GameObject);
        rig.Run.Host.Step();
        rig.Fake.Raise("RewardedDismiss");
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.6f, music.Volume, 3);
        Assert.Contains(0.6f, device.Volumes.Values);
    }

    [Fact]
    public void With_no_sound_in_the_scene_pause_still_stops_time()
    {
        using var rig = new AdRig();
        var helper = rig.Facade.gameState!;
        helper.PauseGame();
        Assert.Equal(0f, Time.TimeScale);
        // With no source to mute, the helper's list stays null, and ResumeGame has to cope with
        // that as well.
        Assert.Null(helper.audioSources);
        helper.ResumeGame();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Consent_reads_true_and_gdpr_false_until_stored_and_both_persist_as_ints()
    {
        using var rig = new AdRig();
        Assert.True(LumbraHelpers.AdConsent);
        Assert.False(LumbraHelpers.IsGDPRApplicable);
        LumbraHelpers.IsGDPRApplicable = true;
        LumbraHelpers.AdConsent = false;
        // The fallback of -1 differs from both stored values, so 1 and 0 prove that the keys were
        // really written.
        Assert.Equal(1, Prefs.GetInt("LumbraIsGDPRApplicable", -1));
        Assert.Equal(0, Prefs.GetInt("LumbraAdConsent", -1));
        Assert.True(LumbraHelpers.IsGDPRApplicable);
        Assert.False(LumbraHelpers.AdConsent);
    }

    [Fact]
    public void A_second_facade_removes_itself_and_the_first_keeps_its_adapter()
    {
        using var rig = new AdRig();
        new GameObject("Another").AddComponent<Lumbra>();
        // The step gives the extra facade a frame in which to remove itself; the first one must
        // still be the shared instance afterwards.
        rig.Run.Host.Step();
        Assert.Same(rig.Facade, Lumbra.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<Lumbra>());
    }
}
