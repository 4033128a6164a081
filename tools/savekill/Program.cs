using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

// savekill save FOLDER   saves the profile of FOLDER over and over (coins +1 each time) until killed.
// savekill check FOLDER  prints the coins of the save and of its backup, or BAD when one is not a whole save.
const string Key = "SaveK1ll";
Log.ToConsole = false;
PreferenceStore.Shared.SetString("KeyString", Key);
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: savekill save|check FOLDER");
    return 2;
}

var folder = args[1];
if (args[0] == "save")
{
    var profile = new PlayerData(folder);
    for (int coins = profile.GetItemNum(ItemType.Coin) + 1; ; coins++)
    {
        profile.SetItemNum(ItemType.Coin, coins);
        profile.SaveData();
    }
}

string Coins(string path)
{
    if (!File.Exists(path))
    {
        return "missing";
    }

    var lines = File.ReadAllLines(path);
    var json = lines.Length > 0 ? DesCode.DecryptDES(lines[0], Key) : null;
    if (json is null)
    {
        return "BAD(" + new FileInfo(path).Length.ToString(CultureInfo.InvariantCulture) + " bytes)";
    }

    return ((int)JsonNode.Parse(json)!["Item"]!["Coin"]!).ToString(CultureInfo.InvariantCulture);
}

var main = Path.Combine(folder, PlayerData.DefaultFileName);
Console.WriteLine("main=" + Coins(main) + " bak=" + Coins(main + ".bak"));
return 0;
