/*
 * Base class that gives each audio test a reset engine, a recording backend and its own settings.
 * The constructor connects these before it first asks for the manager, then finishes pending loads
 * and steps one frame, so tests start with the sounds loaded. Tests act through Manager, move time
 * with Frame and read the outcome from Backend.Voices.
 */
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Tests.Audio;

/// <summary>A fresh engine with the game's sounds on a recording device and in-memory settings.</summary>
public abstract class AudioMangerFixture
{
    protected AudioMangerFixture()
    {
        Context = EngineContext.Reset();
        Context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        // Backend and Settings already exist here, because property initialisers run before the
        // constructor body.
        AudioSystem.Current.SetBackend(Backend);
        AudioManger.Settings = Settings;
        Manager = AudioManger.Instance;
        AudioSystem.Current.FinishPendingLoads();
        Frame(0.1f);
    }

    protected EngineContext Context { get; }

    protected RecordingAudioBackend Backend { get; } = new();

    protected DefaultAudioSettings Settings { get; } = new();

    protected AudioManger Manager { get; }

    protected AudioSystem Audio => AudioSystem.Current;

    protected void Frame(float dt = 0.02f) => Context.Loop.Step(dt);

    /// <summary>Item names of the voices started since <paramref name="from"/>, in order.</summary>
    protected List<string> PlayedSince(int from)
    {
        var names = new List<string>();
        for (int i = from; i < Backend.Voices.Count; i++)
        {
            names.Add(NameOf(Backend.Voices[i]));
        }

        return names;
    }

    /// <summary>
    /// Finds the item through the buffer the voice plays, and gives "?" when no item uses that
    /// buffer.
    /// </summary>
    protected string NameOf(RecordedVoice voice)
    {
        foreach (var item in Audio.Items)
        {
            if (item.BufferHandle == voice.Buffer.Id)
            {
                return item.Name;
            }
        }

        return "?";
    }

    protected int Playing(string name) => Manager.GetPlayingAudioNumber(name);
}
