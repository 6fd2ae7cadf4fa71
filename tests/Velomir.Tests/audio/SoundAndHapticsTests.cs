/*
 * Checks how requests for sounds and vibrations, made as entities, turn into playback once frames
 * run. Several requests are placed before a frame passes, because the rules tested are about what
 * shares a frame. ClipsPlayed, the mixer's Started event and the journal show what really came
 * out.
 */
namespace Velomir.Tests;

public sealed class SoundAndHapticsTests
{
    [Fact]
    public void A_clip_plays_once_in_a_frame_and_its_pooled_source_returns_when_it_is_over()
    {
        using var game = TestGame.Start();
        var audio = game.Contexts.audio;
        var clip = Runtime.Resources.Require<AudioClip>("Coin");
        game.ClipsPlayed.Clear();

        // At pitch 0.5 the clip takes twice its length. It still plays after 1.8 lengths and is
        // over after 2.2, when its object is switched off. The second request for the same clip is
        // dropped, and the one without a clip does nothing.
        audio.CreatePooledAudio(clip, out var source).AddPitch(0.5f);
        audio.CreateGameAudio(clip);
        audio.CreateAppAudio(null);
        game.Wait(clip.Length * 1.8f);
        Assert.Equal([clip], game.ClipsPlayed);
        Assert.True(source.IsPlaying);

        game.Wait(clip.Length * 0.4f);
        Assert.False(source.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_first_request_for_a_clip_picks_its_source_and_the_last_sets_the_pitch_of_each_source()
    {
        using var game = TestGame.Start();
        var audio = game.Contexts.audio;
        var (coin, click) = (Runtime.Resources.Require<AudioClip>("Coin"), Runtime.Resources.Require<AudioClip>("Click"));
        // Leaves the game source at pitch 2, so that the 1 expected at the end proves a reset.
        audio.CreateGameAudio(Runtime.Resources.Require<AudioClip>("Pop")).AddPitch(2);
        game.Frames();
        var played = new List<(AudioClip Clip, float Gain)>();
        Runtime.Mixer.Started += (clip, gain) => played.Add((clip, gain));

        // For coin the first request wins, so it plays at 0.1 and not at 0.9. For click the app
        // source plays it. The later game request is dropped as a repeat but still counts as the
        // last one for the game source, and having no pitch it sets that source back to 1.
        audio.CreateGameAudio(coin).AddVolume(0.1f);
        audio.CreateAppAudio(coin).AddVolume(0.9f);
        audio.CreateAppAudio(click).AddPitch(1.5f);
        audio.CreateGameAudio(click);
        game.Frames();

        Assert.Equal([(coin, 0.1f), (click, 1f)], played);
        Assert.Equal((1f, 1.5f), (audio.gameAudioSource.Value.Pitch, audio.appAudioSource.Value.Pitch));
    }

    [Fact]
    public void Muting_silences_the_shared_sources_and_drops_what_is_asked_for_meanwhile()
    {
        using var game = TestGame.Start();
        var audio = game.Contexts.audio;
        var clip = Runtime.Resources.Require<AudioClip>("Coin");
        audio.CreatePooledAudio(clip, out var playing);
        game.Frames();

        audio.isMuted = true;
        audio.CreatePooledAudio(clip, out var held);
        audio.CreateGameAudio(clip);
        // Cleared after the requests but before the frame, so anything found later must come from
        // them.
        game.ClipsPlayed.Clear();
        game.Frames();
        Assert.Empty(game.ClipsPlayed);
        Assert.True(audio.appAudioSource.Value.Mute && audio.gameAudioSource.Value.Mute);
        // The clip that was already running in a pooled source plays on unmuted; the one requested
        // during the mute never gets an active source.
        Assert.Equal((false, true), (held.SceneObject.ActiveSelf, playing.IsPlaying));
        Assert.False(playing.Mute);
        Assert.Equal(1, Runtime.Preferences.GetInt("Ostrum.Audio.Muted"));

        audio.isMuted = false;
        game.Frames(2);
        // Requests made while muted are dropped for good and do not sound once the mute ends.
        Assert.Empty(game.ClipsPlayed);
        Assert.False(audio.gameAudioSource.Value.Mute);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Runtime.Preferences.GetInt("Ostrum.Audio.Muted", -1));
    }

    /// <summary>
    /// Two impacts without a notification give a single vibration of 50, an error notification
    /// replaces them with one of 20, and the setting switched off gives none.
    /// </summary>
    [Theory]
    [InlineData(true, NotificationFeedback.None, new[] { 50L })]
    [InlineData(true, NotificationFeedback.Error, new[] { 20L })]
    [InlineData(false, NotificationFeedback.Error, new long[0])]
    public void A_frames_requests_make_one_vibration_at_most(bool isEnabled, NotificationFeedback notification, long[] vibrations)
    {
        using var game = TestGame.Start();
        var app = game.Contexts.app;
        app.isVibrationEnabled = isEnabled;

        app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Heavy);
        app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);
        app.CreateEntity().AddTapticNotificationFeedback(notification);
        game.Frames(2);

        Assert.Equal(vibrations, game.Journal.Where(entry => entry.Call == "Vibrate").Select(entry => (long)entry.Args[0]!));
    }
}
