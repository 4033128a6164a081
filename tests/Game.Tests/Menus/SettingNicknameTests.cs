/*
 * Types names into the nickname field of a built settings box and checks what reaches a fake web
 * service, the preference store and the status text. The fake is installed before the box is
 * built. Commit stands for a finished edit and Reopen for leaving and entering the settings, which
 * is when an undelivered name is tried again.
 */
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The racer name of the settings reaches the leaderboard, and waits for it while the service is down.</summary>
public sealed class SettingNicknameTests : MenuFixture
{
    private readonly FakeWebService web = new();
    private readonly SettingNickname nick;

    public SettingNicknameTests()
    {
        GameServices.Current.WebService = web;
        var box = SettingControllor.Build().GetComponent<SettingControllor>()!;
        box.Init();
        nick = box.GetComponentInChildren<SettingNickname>()!;
    }

    private void Commit(string typed)
    {
        nick.Field.BeginEdit();
        Engine.Input.InputState.Current.TypeText(typed);
        // The field takes in the typed text during a frame, so one must pass before the commit.
        Frame();
        nick.Field.Commit();
    }

    private void Reopen()
    {
        nick.GameObject.SetActive(false);
        nick.GameObject.SetActive(true);
    }

    [Theory]
    [InlineData("Kim & Lee", "Kim & Lee")]
    [InlineData("  Spaced  ", "Spaced")]
    public void ACommittedNameIsKeptTrimmedAndSentWithNoEmail(string typed, string sent)
    {
        Commit(typed);

        Assert.Equal(new[] { (sent, "") }, web.Updates);
        Assert.Equal(sent, PreferenceStore.Shared.GetString(SettingNickname.NickKey));
        Assert.Equal(sent, nick.Field.Text);
        Assert.Equal(SettingNickname.SavedText, nick.Status.Text);
    }

    [Fact]
    public void ANameTheServiceMissedIsSentAgainWhenTheSettingsOpenAndOnlyThen()
    {
        web.Online = false;
        Commit("Ada");
        Assert.Equal(SettingNickname.OfflineText, nick.Status.Text);

        web.Online = true;
        Reopen();
        // The second reopening must add nothing: the two updates expected below are the missed
        // attempt and one resend.
        Reopen();

        Assert.Equal(new[] { ("Ada", ""), ("Ada", "") }, web.Updates);
        Assert.Equal("Ada", nick.Field.Text);
    }

    [Fact]
    public void AnEmptyNameIsNotSent()
    {
        // Blanks trim to an empty name, which is neither sent now nor kept for a resend.
        Commit("   ");
        Reopen();

        Assert.Empty(web.Updates);
        Assert.Equal("", nick.Status.Text);
    }
}
