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

        audio.CreatePooledAudio(clip, out var source).AddPitch(0.5f);
        audio.CreateGameAudio(clip);
        audio.CreateAppAudio(null);
        game.Wait(clip.Length * 1.8f);
        Assert.Equal([clip], game.ClipsPlayed);
        Assert.True(source.IsPlaying);

        game.Wait(clip.Length * 0.4f);
        Assert.False(source.SceneObject.ActiveSelf);
    }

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
