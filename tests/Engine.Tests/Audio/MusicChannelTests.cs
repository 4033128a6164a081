/*
 * Tests the music channel, which holds one current track and cross-fades when another is played.
 * The setup mirrors a game start: a new context, a recording backend, two looping tracks and a
 * fade of half a second. Tests act on the channel, step the loop to move fades and late loading
 * along, and read volumes and flags from the recorded voices.
 */
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Tests.Audio;

public class MusicChannelTests
{
    private readonly EngineContext context;
    private readonly AudioSystem audio;
    private readonly RecordingAudioBackend backend = new();

    public MusicChannelTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        audio = AudioSystem.Current;
        audio.SetBackend(backend);
        audio.AddItem(AudioSystem.MusicCategory, "Menu", Pcm(), loop: true);
        audio.AddItem(AudioSystem.MusicCategory, "Race", Pcm(), loop: true);
        audio.Music.FadeSeconds = 0.5f;
    }

    /// <summary>
    /// 16000 samples at 8000 per second make two silent seconds.
    /// </summary>
    private static PcmBuffer Pcm() => new(new float[16000], 8000);

    private RecordedVoice Voice(AudioObject obj) => backend.Voices[obj.Voice - 1];

    [Fact]
    public void SwitchingTracksCrossFades()
    {
        var menu = Voice(audio.Music.Play("Menu")!);
        // With nothing to fade from, the first track starts at full volume.
        Assert.Equal(1f, menu.Volume, 4);

        var race = Voice(audio.Music.Play("Race")!);
        Assert.Equal("Race", audio.Music.CurrentName);
        Assert.Equal(0f, race.Volume, 4);

        // Half of the 0.5 second fade; the ranges leave room around the midpoint of 0.5.
        context.Loop.Step(0.25f);
        Assert.InRange(menu.Volume, 0.4f, 0.6f);
        Assert.InRange(race.Volume, 0.4f, 0.6f);

        // Together the steps reach 0.57 seconds, past the end of the fade.
        context.Loop.Step(0.3f);
        context.Loop.Step(0.02f);
        Assert.True(menu.Stopped);
        Assert.Equal(1f, race.Volume, 4);
        Assert.True(race.Loop);
    }

    [Fact]
    public void PlayingTheCurrentTrackAgainKeepsItRunning()
    {
        var first = audio.Music.Play("Menu");
        var again = audio.Music.Play("Menu");

        Assert.Same(first, again);
        // A restart or a fade into itself would have created a second voice.
        Assert.Single(backend.Voices);
    }

    [Fact]
    public void ResumeOnlyActsOnAPausedTrack()
    {
        var menu = Voice(audio.Music.Play("Menu")!);
        audio.Music.Resume();
        Assert.False(menu.Paused);

        audio.Music.Pause();
        Assert.True(audio.Music.IsPaused);
        audio.Music.Resume();
        Assert.False(menu.Paused);
    }

    [Fact]
    public void StopLeavesNoCurrentTrack()
    {
        var menu = Voice(audio.Music.Play("Menu")!);

        audio.Music.Stop(0f);

        Assert.True(menu.Stopped);
        // The current track is cleared during the call, without waiting for a frame.
        Assert.Null(audio.Music.Current);
    }

    [Fact]
    public void ATrackStillRenderingStartsWhenItsSamplesArrive()
    {
        var render = new TaskCompletionSource<PcmBuffer>();
        audio.AddItem(AudioSystem.MusicCategory, "Late", render.Task, loop: true);
        // This task never completes, so the sound has no samples when it is played.
        audio.AddItem(AudioSystem.SoundCategory, "LateShot", new TaskCompletionSource<PcmBuffer>().Task);

        var obj = audio.Music.Play("Late")!;
        // A sound without samples is refused with null, while music returns an object that waits.
        Assert.Null(audio.Play("LateShot"));
        context.Loop.Step(0.02f);
        Assert.Equal(AudioObjectState.Waiting, obj.State);
        Assert.Empty(backend.Voices);

        // Completing the task does not start the track by itself; the next step picks up the
        // samples and creates the looping voice.
        render.SetResult(Pcm());
        context.Loop.Step(0.02f);

        Assert.Equal(AudioObjectState.Playing, obj.State);
        Assert.True(backend.Voices[^1].Loop);
        Assert.Equal("Late", audio.Music.CurrentName);
    }
}
