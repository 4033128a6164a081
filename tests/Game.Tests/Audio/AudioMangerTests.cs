/*
 * Tests the audio manager's rules by playing sounds and looking at the voices that the recording
 * backend started. They cover the limit on copies, the numbered pickup sounds, the voices chosen
 * by character, the sound and music switches, pausing, volumes and unknown names. Frame moves time
 * on wherever a rule depends on it. The last test goes through the race's own sound service to
 * show that it reaches the same manager.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Audio;

public class AudioMangerTests : AudioMangerFixture
{
    [Fact]
    public void TheManagerLivesOnAPersistentAudioContainer()
    {
        var pool = AudioManger.AudioPool!;
        Assert.Equal("AudioContainer", pool.Name);
        Assert.Same(Context.Scenes.Persistent, pool.Scene);
        Assert.Same(Manager, AudioManger.Instance);

        Manager.PlaySound(SoundName.ButtonClick);
        Assert.Equal(1, Playing("ButtonClick"));
    }

    [Fact]
    public void AFourthCopyOfAnEffectIsNotPlayedWhileThreeSound()
    {
        for (int i = 0; i < 4; i++)
        {
            Manager.PlaySound(SoundName.CarCrash);
        }

        // Voices also keeps those that have ended, so it counts starts, while Playing counts only
        // what sounds now.
        Assert.Equal(3, Backend.Voices.Count);
        Assert.Equal(3, Playing("CarCrash"));

        // Ending one copy and stepping a frame frees a place, so the next request plays: three
        // sounding, four started in all.
        Backend.Finish(Backend.Voices[0].Id);
        Frame();
        Manager.PlaySound(SoundName.CarCrash);
        Assert.Equal(3, Playing("CarCrash"));
        Assert.Equal(4, Backend.Voices.Count);
    }

    [Theory]
    [InlineData("Get")]
    [InlineData("Turnplate")]
    public void TheCopyLimitSparesTwoNames(string name)
    {
        // "Turnplate" is not one of our items: it is exempt from the limit and then reported missing.
        using var log = Log.Capture();
        for (int i = 0; i < 5; i++)
        {
            // The overload taking a string plays the item of exactly that name, so "Get" is not
            // turned into Get0, Get1 and so on as it is with the enumerator.
            Manager.PlaySound(name, 1f, 0f);
        }

        if (name == "Get")
        {
            Assert.Equal(5, Playing("Get"));
        }
        else
        {
            // One warning per call shows that the fourth and fifth requests were not dropped by
            // the limit before the lookup.
            Assert.Equal(5, CountWarnings(log, "Audio item with name 'Turnplate' does not exist"));
        }
    }

    [Fact]
    public void QuickCoinPickupsClimbToGet14AndRestartAfterAPause()
    {
        int from = Backend.Voices.Count;
        // Seventeen pickups 0.1 s apart use up the fifteen steps Get0 to Get14, and the last two
        // repeat Get14.
        for (int i = 0; i < 17; i++)
        {
            Manager.PlaySound(SoundName.Get);
            Frame(0.1f);
        }

        var expected = new List<string>();
        for (int i = 0; i <= 14; i++)
        {
            expected.Add("Get" + i);
        }

        expected.Add("Get14");
        expected.Add("Get14");
        Assert.Equal(expected, PlayedSince(from));

        // Together with the loop's last frame this leaves 0.6 s since the last coin, enough to
        // start again at Get0. The 0.1 s gap below still counts as quick and goes on to Get1.
        Frame(0.5f);
        from = Backend.Voices.Count;
        Manager.PlaySound(SoundName.Get);
        Frame(0.1f);
        Manager.PlaySound(SoundName.Get);
        Assert.Equal(new[] { "Get0", "Get1" }, PlayedSince(from));
    }

    [Fact]
    public void TwoCoinsInTheSameInstantSoundOnce()
    {
        // An earlier coin, 0.1 s before, makes sure the pair is tested in the middle of a run and
        // not only as its first sound.
        Manager.PlaySound(SoundName.Get);
        Frame(0.1f);
        int from = Backend.Voices.Count;
        Manager.PlaySound(SoundName.Get);
        Manager.PlaySound(SoundName.Get);
        Assert.Single(PlayedSince(from));
    }

    [Fact]
    public void PowerPickupsRiseToGetPower5AndStayThere()
    {
        int from = Backend.Voices.Count;
        // Eight pickups pass the six steps by two, so GetPower5 is heard three times.
        for (int i = 0; i < 8; i++)
        {
            Manager.PlaySound(SoundName.GetPower);
            Frame(0.1f);
        }

        Assert.Equal(
            new[] { "GetPower0", "GetPower1", "GetPower2", "GetPower3", "GetPower4", "GetPower5", "GetPower5", "GetPower5" },
            PlayedSince(from));
    }

    /// <summary>
    /// Models 500 to 599 get the female voice and the rest tried here the male one. The rows sit on
    /// both edges of that range: 499 and 600 are male, 500 and 599 female.
    /// </summary>
    [Theory]
    [InlineData(SoundName.Fly, 501, "FlyFemale")]
    [InlineData(SoundName.Fly, 499, "FlyMale")]
    [InlineData(SoundName.SecondJump, 500, "SecondJumpFemale")]
    [InlineData(SoundName.SecondJump, 600, "SecondJumpMale")]
    [InlineData(SoundName.Exert, 599, "ExertFemale")]
    [InlineData(SoundName.Exert, 101, "ExertMale")]
    public void VoiceCallsFollowTheSelectedCharacter(SoundName name, int model, string item)
    {
        Settings.SelectedModel = model;
        int from = Backend.Voices.Count;

        Manager.PlaySound(name);

        Assert.Equal(new[] { item }, PlayedSince(from));
    }

    [Fact]
    public void WithTheSoundSwitchOffNothingPlaysButMusicFollowsItsOwnSwitch()
    {
        // The switch has to silence plain effects, numbered pickups and sounds played by name
        // alike.
        Settings.SoundOn = false;
        Manager.PlaySound(SoundName.Win);
        Manager.PlaySound(SoundName.Get);
        Manager.PlaySoundByName("Star");
        Assert.Empty(Backend.Voices);

        Manager.PlayMusic(MusicName.UIBackground);
        Assert.Equal(new[] { "UIBackground" }, PlayedSince(0));

        Settings.SoundOn = true;
        // With the music switch off the request is ignored, and the track already chosen stays the
        // current one.
        Settings.MusicOn = false;
        Manager.PlayMusic(MusicName.GameBackground);
        Assert.Equal("UIBackground", Audio.Music.CurrentName);
    }

    [Fact]
    public void StoppingWorksEvenAfterTheSoundSwitchWasTurnedOff()
    {
        Manager.PlaySound(SoundName.Engine_Middle);
        var engine = Backend.Voices[^1];
        // The switch must block only new sounds. If it blocked stopping too, a looping engine
        // could no longer be silenced.
        Settings.SoundOn = false;

        Manager.StopSound(SoundName.Engine_Middle);
        Frame(0.1f);

        Assert.True(engine.Stopped);
    }

    [Fact]
    public void TheDriftEffectStartsOnceUntilItIsStopped()
    {
        Manager.PlayDriftSound(SoundName.Drifting);
        // The second call comes before any stop, so it must not add a voice. The flag checked
        // below shows that the effect counts as running.
        Manager.PlayDriftSound(SoundName.Drifting);
        Assert.Equal(1, Playing("Drifting"));
        Assert.True(Manager.isPlayDriftSound);

        Manager.StopDriftSound(SoundName.Drifting);
        Frame(0.1f);
        Assert.False(Manager.isPlayDriftSound);
        Assert.Equal(0, Playing("Drifting"));

        // Stopping clears the flag, without which this new drift would stay silent.
        Manager.PlayDriftSound(SoundName.Drifting);
        Assert.Equal(1, Playing("Drifting"));
    }

    [Fact]
    public void LoadingASceneSwitchesMusicAndStopAllSilencesEverything()
    {
        Manager.PlayMusic(MusicName.UIBackground);
        Manager.PlaySound(SoundName.Engine_High);

        // The new track is requested right after StopAll with no frame between, so the stop must
        // not take the new music down with the old.
        Manager.StopAll();
        Manager.PlayMusic(MusicName.GameBackground);
        Frame(0.1f);

        Assert.Equal("GameBackground", Audio.Music.CurrentName);
        Assert.Equal(0, Playing("Engine_High"));
        Assert.Equal(0, Playing("UIBackground"));
        Assert.Equal(1, Playing("GameBackground"));
    }

    [Fact]
    public void RacePauseHoldsSoundsAndMusicAndResumeBringsThemBack()
    {
        Manager.PlayMusic(MusicName.GameBackground);
        Manager.PlaySound(SoundName.Engine_Middle);
        // Voices are listed in the order they started, so the music is first and the engine
        // second.
        var music = Backend.Voices[0];
        var engine = Backend.Voices[1];

        Manager.PauseSound();
        Assert.True(engine.Paused);
        // Pausing the effects must leave the music running, as the two are paused by separate
        // calls.
        Assert.False(music.Paused);
        Manager.PauseMusic();
        Assert.True(music.Paused);

        Manager.UnPauseSound();
        Manager.UnPauseMusic();
        Assert.False(engine.Paused);
        Assert.False(music.Paused);
    }

    [Fact]
    public void VolumesReachTheCategoriesAndTheProfile()
    {
        Manager.PlaySound(SoundName.Engine_Middle);
        var engine = Backend.Voices[^1];
        float before = engine.Volume;

        Manager.SoundVolume = 0.5f;
        Manager.MusicVolume = 0.25f;

        Assert.Equal(0.5f, Manager.SoundVolume);
        Assert.Equal(0.25f, Manager.MusicVolume);
        Assert.Equal(0.5f, Settings.SoundVolume);
        Assert.Equal(0.25f, Settings.MusicVolume);
        // The voice that is already playing follows the new volume without a frame step. One at
        // 0.8 would drop to 0.4.
        Assert.Equal(before * 0.5f, engine.Volume, 4);
    }

    [Fact]
    public void UnknownNamesWarnAndDoNothing()
    {
        using var log = Log.Capture();

        Manager.PlaySoundByName("Honk");
        Manager.StopSoundByName("Honk");
        Manager.PlayMusic("NoSuchTune");

        Assert.Empty(Backend.Voices);
        // Play by name, stop by name and play music each give one warning, and no voice is
        // started.
        Assert.Equal(3, CountWarnings(log, "does not exist"));
    }

    /// <summary>
    /// Counts only entries of warning level, matching the fragment with exact case.
    /// </summary>
    private static int CountWarnings(LogCapture log, string fragment)
    {
        int n = 0;
        foreach (var e in log.Entries)
        {
            if (e.Level == LogLevel.Warning && e.Message.Contains(fragment, StringComparison.Ordinal))
            {
                n++;
            }
        }

        return n;
    }

    [Fact]
    public void TheRaceCoreSoundsThroughTheManager()
    {
        var race = RaceServices.Current.Sound;
        Assert.IsType<AudioMangerRaceSound>(race);

        race.PlaySound("CarCrash");
        race.PlayDriftSound();
        race.PlayDriftSound();
        // The pause comes before the voices are checked, so the crash and the drift must both be
        // held by it.
        race.PauseSound();

        // Two drift requests give one voice, so the start-once rule also holds through the race's
        // sound service.
        Assert.Equal(new[] { "CarCrash", "Drifting" }, PlayedSince(0));
        Assert.All(Backend.Voices, v => Assert.True(v.Paused));
        race.UnPauseSound();
        race.StopDriftSound();
        Frame(0.1f);
        Assert.Equal(0, Playing("Drifting"));
    }
}
