using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Audio;

/// <summary>
/// The game's one entry point for effects and music. Follows the player's switches, limits copies of
/// one effect, turns quick coin and power pickups into rising sequences, picks the female or male
/// voice, and pauses, resumes and stops for the pause box and the scene loader.
/// </summary>
public sealed class AudioManger : Behaviour
{
    public const string ContainerTemplate = "Audio/AudioContainer";

    /// <summary>Most copies of one effect that may sound at once.</summary>
    public int MaxSoundNum = 3;

    /// <summary>A pickup sequence starts again after this many seconds without a pickup.</summary>
    public float repeatSoundTimeGap = 0.5f;

    public int coinSoundNum;
    public float currentTime;
    public int coinSoundQuantity = 14;
    public int powerSoundNum;
    public float currentPowerTime;
    public int powerSoundQuantity = 6;
    public bool isPlayDriftSound;

    private static readonly string[] SoundTexts = Enum.GetNames<SoundName>();
    private static readonly Dictionary<string, SoundName> SoundsByText = ByText();
    private static readonly string[] MusicTexts = Enum.GetNames<MusicName>();
    private static readonly string[] CoinNames = Numbered("Get", 32);
    private static readonly string[] PowerNames = Numbered("GetPower", 32);

    private AudioSystem audio = null!;

    /// <summary>Sound objects made with the manager: a row of coins sounds several at once.</summary>
    public const int ReservedSoundObjects = 16;

    // Without it the name tables above are built by the first sound played, which is mid-race.
    static AudioManger()
    {
    }

    /// <summary>The manager, created with its container on first use.</summary>
    public static AudioManger Instance
    {
        get
        {
            var ctx = EngineContext.Current;
            if (ctx.TryGetService<AudioManger>(out var found) && found is not null && found.IsAlive)
            {
                return found;
            }

            return Create(ctx);
        }
    }

    /// <summary>The container "AudioContainer" every effect plays under.</summary>
    public static GameObject? AudioPool =>
        EngineContext.Current.TryGetService<AudioManger>(out var m) && m is not null && m.IsAlive ? m.GameObject : null;

    /// <summary>Where the switches, volumes and selected character come from: the player's profile unless a test sets its own.</summary>
    public static IAudioSettings Settings
    {
        get
        {
            var ctx = EngineContext.Current;
            if (ctx.TryGetService<IAudioSettings>(out var s) && s is not null)
            {
                return s;
            }

            var made = new PlayerDataAudioSettings();
            ctx.SetService<IAudioSettings>(made);
            return made;
        }

        set => EngineContext.Current.SetService(value);
    }

    public float MusicVolume
    {
        get => audio.GetCategoryVolume(AudioSystem.MusicCategory);
        set
        {
            audio.SetCategoryVolume(AudioSystem.MusicCategory, value);
            Settings.SetProperty("MusicVolume", value);
        }
    }

    public float SoundVolume
    {
        get => audio.GetCategoryVolume(AudioSystem.SoundCategory);
        set
        {
            audio.SetCategoryVolume(AudioSystem.SoundCategory, value);
            Settings.SetProperty("SoundVolume", value);
        }
    }

    public void PlaySound(SoundName name)
    {
        switch (name)
        {
            case SoundName.Get:
                PlayCoinSound();
                break;
            case SoundName.GetPower:
                PlayPowerSound();
                break;
            case SoundName.Fly:
                PlaySound(IsFemale() ? "FlyFemale" : "FlyMale", 1f, 0f);
                break;
            case SoundName.SecondJump:
                PlaySound(IsFemale() ? "SecondJumpFemale" : "SecondJumpMale", 1f, 0f);
                break;
            case SoundName.Exert:
                PlaySound(IsFemale() ? "ExertFemale" : "ExertMale", 1f, 0f);
                break;
            default:
                PlaySound(Text(name), 1f, 0f);
                break;
        }
    }

    /// <summary>Plays an item by name at a volume; the delay is accepted but not applied.</summary>
    public void PlaySound(string audioId, float volumn, float delay)
    {
        if (!Settings.GetSoundState())
        {
            return;
        }

        if (GetPlayingAudioNumber(audioId) >= MaxSoundNum && audioId != "Turnplate" && audioId != "Get")
        {
            return;
        }

        audio.Play(audioId, Transform, volumn);
    }

    public void PlaySoundByName(string soundName)
    {
        if (SoundsByText.TryGetValue(soundName, out var name))
        {
            PlaySound(name);
        }
        else
        {
            Log.Warning("Audio item with name '" + soundName + "' does not exist");
        }
    }

    public void StopSound(SoundName name) => StopSound(Text(name));

    /// <summary>Stops every copy of an item. Works with the sound switch off too, so nothing started earlier is left sounding.</summary>
    public void StopSound(string audioId)
    {
        if (!audio.HasItem(audioId))
        {
            Log.Warning("Audio item with name '" + audioId + "' does not exist");
            return;
        }

        audio.Stop(audioId);
    }

    public void StopSoundByName(string soundName) => StopSound(soundName);

    public void PlayDriftSound(SoundName name)
    {
        if (isPlayDriftSound)
        {
            return;
        }

        isPlayDriftSound = true;
        PlaySound(name);
    }

    public void StopDriftSound(SoundName name)
    {
        isPlayDriftSound = false;
        StopSound(name);
    }

    public void PlayMusic(MusicName music) => PlayMusic(Text(music));

    public void PlayMusic(string audioId)
    {
        if (Settings.GetMusicState())
        {
            audio.Music.Play(audioId);
        }
    }

    public void PauseMusic() => audio.Music.Pause();

    public void UnPauseMusic() => audio.Music.Resume();

    public void StopMusic() => audio.Music.Stop();

    public void PauseSound() => audio.PauseCategory(AudioSystem.SoundCategory);

    public void UnPauseSound() => audio.ResumeCategory(AudioSystem.SoundCategory);

    public void StopAll() => audio.StopAll();

    public void PauseAll() => audio.PauseAll();

    public void UnPauseAll() => audio.ResumeAll();

    public int GetPlayingAudioNumber(string audioId) => audio.CountPlaying(audioId);

    private static AudioManger Create(EngineContext ctx)
    {
        if (!Templates.Exists(ContainerTemplate))
        {
            Templates.Register(ContainerTemplate, () => new GameObject("AudioContainer"));
        }

        var go = Templates.Instantiate(ContainerTemplate) ?? new GameObject("AudioContainer");
        go.Name = "AudioContainer";
        go.SetActive(true);
        GameObject.DontDestroyOnLoad(go);

        var system = AudioSystem.Current;
        if (!GameSoundLibrary.IsInstalled(system))
        {
            GameSoundLibrary.Install(system);
        }

        // Start from the volumes the player left last time, before any settings screen opens.
        var settings = Settings;
        system.SetCategoryVolume(AudioSystem.SoundCategory, settings.GetSoundVolume());
        system.SetCategoryVolume(AudioSystem.MusicCategory, settings.GetMusicVolume());

        system.Reserve(ReservedSoundObjects);
        var manager = new AudioManger { audio = system };
        ctx.SetService(manager);
        if (RaceServices.Current.Sound is NullRaceServices)
        {
            AudioMangerRaceSound.Install();
        }

        if (UiSound.IsSilent)
        {
            AudioMangerUiSound.Install();
        }

        go.AddComponent(manager);
        // Sounds play under the manager: room for the reserved ones, so the first sounds do not grow its children.
        go.Transform.ReserveChildren(ReservedSoundObjects);
        return manager;
    }

    private void PlayCoinSound()
    {
        float now = Time.TimeSinceStart;
        if (currentTime == 0f)
        {
            PlaySound(Numbered(CoinNames, "Get", coinSoundNum), 1f, 0f);
            currentTime = now;
            coinSoundNum++;
        }
        else if (now - currentTime >= repeatSoundTimeGap)
        {
            coinSoundNum = 0;
            currentTime = 0f;
            PlaySound(CoinNames[0], 1f, 0f);
            coinSoundNum = 1;
        }
        else if (now == currentTime)
        {
            return;
        }
        else
        {
            PlaySound(Numbered(CoinNames, "Get", coinSoundNum), 1f, 0f);
            if (coinSoundNum < coinSoundQuantity)
            {
                coinSoundNum++;
            }

            currentTime = now;
        }
    }

    private void PlayPowerSound()
    {
        float now = Time.TimeSinceStart;
        if (currentPowerTime == 0f)
        {
            PlaySound(Numbered(PowerNames, "GetPower", powerSoundNum), 1f, 0f);
            currentPowerTime = now;
            powerSoundNum++;
        }
        else if (now - currentPowerTime >= repeatSoundTimeGap)
        {
            powerSoundNum = 0;
            currentPowerTime = 0f;
            PlaySound(PowerNames[0], 1f, 0f);
            powerSoundNum = 1;
        }
        else if (now == currentPowerTime)
        {
            return;
        }
        else
        {
            PlaySound(Numbered(PowerNames, "GetPower", powerSoundNum), 1f, 0f);
            if (powerSoundNum < powerSoundQuantity - 1)
            {
                powerSoundNum++;
            }

            currentPowerTime = now;
        }
    }

    private static bool IsFemale()
    {
        int model = Settings.GetSelectedModel();
        return model >= 500 && model <= 599;
    }

    private static string Text(SoundName name) => (uint)name < (uint)SoundTexts.Length ? SoundTexts[(int)name] : name.ToString();

    private static string Text(MusicName music) => (uint)music < (uint)MusicTexts.Length ? MusicTexts[(int)music] : music.ToString();

    private static string Numbered(string[] cache, string prefix, int n) =>
        (uint)n < (uint)cache.Length ? cache[n] : prefix + n;

    private static Dictionary<string, SoundName> ByText()
    {
        var map = new Dictionary<string, SoundName>(StringComparer.Ordinal);
        foreach (var value in Enum.GetValues<SoundName>())
        {
            map[value.ToString()] = value;
        }

        return map;
    }

    private static string[] Numbered(string prefix, int count)
    {
        var names = new string[count];
        for (int i = 0; i < count; i++)
        {
            names[i] = prefix + i;
        }

        return names;
    }
}
