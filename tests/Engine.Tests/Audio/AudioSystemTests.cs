/*
 * Tests playing, mixing, pausing, stopping and pooling of sounds against a backend that records
 * what it is told. The constructor resets the engine context, installs the backend and registers
 * two sounds and two music tracks. A test then plays items through the audio system and looks up
 * the matching recorded voice to see its volume and state. Ends of sounds and fades are handled
 * when the loop steps, so tests call Frame before checking them.
 */
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Engine.Tests.Audio;

public class AudioSystemTests
{
    private readonly EngineContext context;
    private readonly AudioSystem audio;
    private readonly RecordingAudioBackend backend = new();

    public AudioSystemTests()
    {
        context = EngineContext.Reset();
        context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        audio = AudioSystem.Current;
        audio.SetBackend(backend);
        audio.AddItem(AudioSystem.SoundCategory, "Crash", Pcm(0.5f), volume: 0.8f);
        audio.AddItem(AudioSystem.SoundCategory, "Engine", Pcm(1f), loop: true);
        audio.AddItem(AudioSystem.MusicCategory, "Menu", Pcm(2f), loop: true);
        audio.AddItem(AudioSystem.MusicCategory, "Race", Pcm(2f), loop: true);
    }

    /// <summary>
    /// Makes silent samples at 8000 per second, so 0.5 seconds becomes 4000 samples.
    /// </summary>
    private static PcmBuffer Pcm(float seconds) => new(new float[(int)(seconds * 8000)], 8000);

    private void Frame(float dt = 0.02f) => context.Loop.Step(dt);


    /// <summary>
    /// Voice ids start at 1 and follow the order of creation, so id 1 is at index 0.
    /// </summary>
    private RecordedVoice FindVoice(int id) => backend.Voices[id - 1];

    [Fact]
    public void PlayPutsTheSoundUnderItsParentAtItemTimesCategoryTimesPlayVolume()
    {
        var car = new GameObject("Car");
        audio.SetCategoryVolume(AudioSystem.SoundCategory, 0.5f);

        var obj = audio.Play("Crash", car.Transform, 0.5f)!;

        Assert.Same(car.Transform, obj.Transform.Parent);
        var voice = FindVoice(obj.Voice);
        // 0.8 from the item, 0.5 from its category and 0.5 from the call give 0.2.
        Assert.Equal(0.8f * 0.5f * 0.5f, voice.Volume, 4);
        Assert.False(voice.Loop);
        Assert.True(FindVoice(audio.Play("Engine")!.Voice).Loop);
    }

    [Fact]
    public void ReservedObjectsServeTheFirstPlaysWithoutAllocating()
    {
        // The recording backend would allocate for each voice and spoil the measurement.
        audio.SetBackend(new NullAudioBackend());
        audio.Reserve(4);
        // A smaller request after a larger one must not take reserved objects away; the four plays
        // below still need them.
        audio.Reserve(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 4; i++)
        {
            Assert.NotNull(audio.Play("Crash"));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, audio.ActiveCount);
        // The reserve is not a limit: a fifth sound still plays.
        Assert.NotNull(audio.Play("Crash"));
        Assert.Equal(5, audio.ActiveCount);
    }

    [Fact]
    public void CategoryVolumeFollowsIntoPlayingVoices()
    {
        var crash = audio.Play("Crash")!;
        var menu = audio.Music.Play("Menu")!;

        audio.SetCategoryVolume(AudioSystem.MusicCategory, 0.25f);

        // The crash is in another category and keeps its item volume of 0.8. The menu track
        // changes at once, without a frame in between.
        Assert.Equal(0.8f, FindVoice(crash.Voice).Volume, 4);
        Assert.Equal(0.25f, FindVoice(menu.Voice).Volume, 4);
    }

    [Fact]
    public void CountPlayingSeesSoundingCopiesOnly()
    {
        var a = audio.Play("Crash")!;
        var b = audio.Play("Crash")!;
        audio.Play("Crash");
        Assert.Equal(3, audio.CountPlaying("Crash"));

        audio.Pause(a);
        Assert.Equal(2, audio.CountPlaying("Crash"));
        Assert.Equal(3, audio.CountPlaying("Crash", includePaused: true));

        // Marks the voice as ended in the backend; the audio system only notices in the next
        // frame. With one copy paused and one finished, one is left.
        backend.Finish(b.Voice);
        Frame();
        Assert.Equal(1, audio.CountPlaying("Crash"));
        Assert.Equal(0, audio.CountPlaying("Engine"));
    }

    [Fact]
    public void StopFadesOutThenStopsTheVoice()
    {
        var obj = audio.Play("Crash")!;
        var voice = FindVoice(obj.Voice);

        // Stop returns how many copies it stopped. A fading copy no longer counts as playing,
        // though its voice sounds on until the fade ends.
        Assert.Equal(1, audio.Stop("Crash", 0.1f));
        Assert.Equal(0, audio.CountPlaying("Crash"));
        Frame(0.05f);
        Assert.True(voice.IsPlaying);
        Assert.True(voice.Volume < 0.8f);
        // The fade is now at 0.11 of 0.1 seconds, so the voice is stopped and its object released.
        Frame(0.06f);
        Assert.True(voice.Stopped);
        Assert.Equal(0, audio.ActiveCount);
    }

    [Fact]
    public void StopWithNoFadeStopsAtOnce()
    {
        var voice = FindVoice(audio.Play("Engine")!.Voice);
        audio.Stop("Engine", 0f);
        // No frame has run, so a zero fade must stop the voice inside the call itself.
        Assert.True(voice.Stopped);
    }

    [Fact]
    public void PausingACategoryLeavesTheOthersAndResumeOnlyWakesPausedOnes()
    {
        var crash = audio.Play("Crash")!;
        var menu = audio.Music.Play("Menu")!;

        audio.PauseCategory(AudioSystem.SoundCategory);
        Assert.True(FindVoice(crash.Voice).Paused);
        Assert.False(FindVoice(menu.Voice).Paused);

        audio.PauseAll();
        // The crash was paused twice, by category and by PauseAll, yet one resume wakes it: pauses
        // do not add up.
        audio.ResumeCategory(AudioSystem.SoundCategory);
        Assert.False(FindVoice(crash.Voice).Paused);
        Assert.True(FindVoice(menu.Voice).Paused);

        audio.ResumeAll();
        Assert.False(FindVoice(menu.Voice).Paused);
    }

    [Fact]
    public void FinishedObjectsGoBackToThePoolAndAreReused()
    {
        var first = audio.Play("Crash")!;
        backend.FinishOneShots();
        Frame();
        Assert.False(first.GameObject.ActiveSelf);

        var again = audio.Play("Crash")!;

        // The pool hands out the same object again, so a reference kept after its sound has
        // finished may come to control a different sound.
        Assert.Same(first, again);
        Assert.True(again.GameObject.ActiveSelf);
    }

    [Fact]
    public void DestroyingTheParentStopsItsSounds()
    {
        var car = new GameObject("Car");
        var obj = audio.Play("Engine", car.Transform)!;
        var voice = FindVoice(obj.Voice);

        GameObject.DestroyImmediate(car);

        Assert.True(voice.Stopped);
        Assert.Equal(0, audio.ActiveCount);
        // The audio object was a child of the car and was destroyed with it, so it must not come
        // back from the pool.
        Assert.NotSame(obj, audio.Play("Engine"));
    }

    [Fact]
    public void UnknownItemWarnsAndPlaysNothing()
    {
        using var log = Log.Capture();

        Assert.Null(audio.Play("Nope"));

        Assert.True(log.Contains("Audio item with name 'Nope' does not exist", LogLevel.Warning));
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void StopAllStopsMusicAndEverySound()
    {
        var crash = FindVoice(audio.Play("Crash")!.Voice);
        var music = FindVoice(audio.Music.Play("Menu")!.Voice);

        audio.StopAll(0f);

        Assert.True(crash.Stopped);
        Assert.True(music.Stopped);
        // Stopping the voice is not enough: the music channel must also forget its track.
        Assert.Null(audio.Music.CurrentName);
    }

    [Fact]
    public void ReplacingTheBackendReloadsEveryItem()
    {
        var next = new RecordingAudioBackend();
        var engine = FindVoice(audio.Play("Engine")!.Voice);

        audio.SetBackend(next);

        Assert.True(engine.Stopped);
        Assert.All(backend.Buffers, b => Assert.True(b.Unloaded));
        // The items stay registered and are loaded again into the new backend, one buffer each.
        Assert.Equal(audio.Items.Count, next.Buffers.Count);
        Assert.NotNull(audio.Play("Crash"));
        // The engine sound is not carried over; the only voice is the crash played after the
        // switch.
        Assert.Single(next.Voices);
    }

    [Fact]
    public void BackendIsUpdatedOncePerFrame()
    {
        Frame();
        Frame();
        Assert.Equal(2, backend.UpdateCount);
    }
}
