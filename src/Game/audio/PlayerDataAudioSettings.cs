/*
 * Forwards each audio setting to the player's profile and keeps no copy, so reads reflect the
 * profile's present state and writes go straight to it.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Audio;

/// <summary>The audio settings of the player's profile: the manager's default once a profile exists.</summary>
public sealed class PlayerDataAudioSettings : IAudioSettings
{
    /// <summary>
    /// Looked up on every call instead of cached, so a replaced profile instance is picked up.
    /// </summary>
    private static PlayerData Profile => PlayerData.Instance;

    public bool GetSoundState() => Profile.GetSoundState();

    public bool GetMusicState() => Profile.GetMusicState();

    public float GetSoundVolume() => Profile.GetSoundVolume();

    public float GetMusicVolume() => Profile.GetMusicVolume();

    public int GetSelectedModel() => Profile.GetSelectedModel();

    public void SetProperty(string keyName, object value)
    {
        // A type outside these four, such as double, or a null value gives null, and the write is
        // then skipped.
        JsonNode? node = value switch
        {
            float f => JsonValue.Create(f),
            int i => JsonValue.Create(i),
            bool b => JsonValue.Create(b),
            string s => JsonValue.Create(s),
            _ => null,
        };
        if (node is not null)
        {
            Profile.SetProperty(keyName, node);
        }
    }
}
