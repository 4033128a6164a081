using System.Globalization;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// How one sign-in reward looks and what it pays: a reward with its count, or a hero not owned yet ("+1"),
/// or, for a hero the player already has, the substitute reward with its count.
/// </summary>
public readonly record struct SignInRewardFace(string Icon, string Name, string Count, int RewardId, int CharacterId, int Amount)
{
    public bool GivesCharacter => CharacterId > 0;

    public static SignInRewardFace Of(SignInRewardId reward, int count, int[] owned)
    {
        if (reward.IsCharacter && !reward.OwnsCharacter(owned))
        {
            var models = ModelData.Instance;
            return new SignInRewardFace(models.GetPlayerIcon(reward.CharacterId), models.GetName(reward.CharacterId), "1", 0, reward.CharacterId, 1);
        }

        var rewards = RewardData.Instance;
        return new SignInRewardFace(rewards.GetIconName(reward.RewardId), rewards.GetName(reward.RewardId),
            count.ToString(CultureInfo.InvariantCulture), reward.RewardId, 0, count);
    }
}
