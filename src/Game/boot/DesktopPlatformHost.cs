using System.Text;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// The desktop's side of the host calls: exit asks with the game's own quit box (save, then close); more
/// games and about open a small dialog of ours; there is no phone, so phone info is the placeholder.
/// </summary>
public sealed class DesktopPlatformHost : IPlatformHost
{
    public const string MoreGamesTitle = "More games";
    public const string MoreGamesText = "Our next races are still in the garage.\nCheck back after the next update!";
    public const string AboutTitle = "About";

    private static readonly Dictionary<string, Action> Calls = new(StringComparer.Ordinal)
    {
        ["OnExitGame"] = ExitGame,
        ["OnMoreGame"] = () => HostDialog.Open(MoreGamesTitle, MoreGamesText),
        ["OnAboutInfo"] = () => HostDialog.Open(AboutTitle, AboutText()),
    };

    public void Call(string method)
    {
        if (Calls.TryGetValue(method, out var call))
        {
            call();
        }
        else
        {
            Log.Warning("host call " + method + ": not offered on the desktop");
        }
    }

    public string? CallForText(string method) => null;

    /// <summary>The about page: the about table's lines.</summary>
    public static string AboutText()
    {
        var table = AboutUsData.Instance;
        var text = new StringBuilder();
        for (int id = 1; id <= table.GetAboutUsItemCount(); id++)
        {
            var line = table.GetAboutUsItem(id);
            if (line.Length > 0)
            {
                text.Append(text.Length > 0 ? "\n" : "").Append(line);
            }
        }

        return text.ToString();
    }

    // The quit box of the menu when the scene has one; elsewhere the answer is the same as its Quit.
    private static void ExitGame()
    {
        if (BoxManagerBase.ForCurrentScene is { } boxes && boxes.HasBox(UISceneModuleType.ExitGame))
        {
            boxes.ShowModule(UISceneModuleType.ExitGame);
            return;
        }

        PlayerData.Instance.SaveData();
        GameHost.Quit();
    }
}
