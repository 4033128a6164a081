using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Other players on the level map, each tagged above the level they reached, and the top list behind a button.
/// Both ask the leaderboard when the map opens; while the service is off or failing they say "offline" and the
/// map plays as ever. Answers that come back after the map was closed or reopened are dropped.
/// </summary>
public sealed class LevelMapOnline : Behaviour
{
    public const int RivalCount = 5;
    public const int TopCount = 8;
    public const string OfflineText = "offline";
    public const string LoadingText = "…";
    public const string EmptyTopText = "No scores yet";
    public const string UnnamedRacer = "Racer";

    private const float TagLift = 78f;
    private const float TagStep = 24f;

    private int rivalAsk;
    private int topAsk;

    public LevelMapOnlineParts? Parts { get; set; }

    public LevelSelectControllor? Map { get; set; }

    public bool IsTopOpen => Parts?.TopPanel.ActiveSelf == true;

    public void Bind()
    {
        if (Parts is not { } p)
        {
            return;
        }

        p.TopButton.Clicked += _ => OpenTop();
        p.TopClose.Clicked += _ => CloseTop();
    }

    /// <summary>Hides the old tags and asks for a fresh handful of rivals.</summary>
    public void RefreshRivals()
    {
        if (Parts is not { } p)
        {
            return;
        }

        foreach (var tag in p.RivalTags)
        {
            tag.GameObject.SetActive(false);
        }

        p.RivalStatus.Text = "";
        int ask = ++rivalAsk;
        GameServices.Current.WebService.LBGetRandomUserInGame(
            list =>
            {
                if (Current(ask, rivalAsk))
                {
                    PlaceRivals(list);
                }
            },
            (_, _) =>
            {
                if (Current(ask, rivalAsk))
                {
                    p.RivalStatus.Text = "Rivals " + OfflineText;
                }
            },
            RivalCount);
    }

    public void OpenTop()
    {
        if (Parts is not { } p)
        {
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        p.TopPanel.SetActive(true);
        ShowRows(0);
        p.TopStatus.Text = LoadingText;
        int ask = ++topAsk;
        GameServices.Current.WebService.LBGetTop(
            top =>
            {
                if (Current(ask, topAsk))
                {
                    FillTop(top);
                }
            },
            (_, _) =>
            {
                if (Current(ask, topAsk))
                {
                    p.TopStatus.Text = OfflineText;
                }
            },
            TopCount);
    }

    /// <summary>Closes the top list; false when it was not open (the back key then leaves the map).</summary>
    public bool CloseTop()
    {
        if (!IsTopOpen)
        {
            return false;
        }

        UiSound.Current.Play(SoundName.CloseBtClick);
        Parts!.TopPanel.SetActive(false);
        topAsk++;
        return true;
    }

    private bool Current(int ask, int latest) => ask == latest && IsAlive && Parts is not null;

    private void PlaceRivals(IReadOnlyList<TopUserInMap> list)
    {
        var p = Parts!;
        var perLevel = new Dictionary<int, int>();
        int shown = 0;
        foreach (var rival in list)
        {
            if (shown >= p.RivalTags.Length || Map?.FindItem(Math.Max(1, rival.node)) is not { } item)
            {
                continue;
            }

            int stack = perLevel.GetValueOrDefault(item.levelId);
            perLevel[item.levelId] = stack + 1;
            var at = item.Transform.LocalPosition;
            var tag = p.RivalTags[shown];
            tag.LocalPosition = new Vector3(at.X, at.Y + TagLift + stack * TagStep, 0f);
            p.RivalNames[shown].Text = Nick(rival.nick);
            tag.GameObject.SetActive(true);
            shown++;
        }
    }

    private void FillTop(JsonArray top)
    {
        var p = Parts!;
        int row = 0;
        foreach (var node in top)
        {
            if (row >= p.TopNames.Length || node is not JsonObject entry)
            {
                continue;
            }

            p.TopNames[row].Text = (row + 1).ToString(CultureInfo.InvariantCulture) + ".  " + Nick(TextOf(entry, "n"));
            p.TopScores[row].Text = TextOf(entry, "s");
            row++;
        }

        ShowRows(row);
        p.TopStatus.Text = row == 0 ? EmptyTopText : "";
    }

    private void ShowRows(int count)
    {
        var p = Parts!;
        for (int i = 0; i < p.TopNames.Length; i++)
        {
            p.TopNames[i].GameObject.SetActive(i < count);
            p.TopScores[i].GameObject.SetActive(i < count);
        }
    }

    // The service's entries are read as they came: a value that is not a text shows as nothing.
    private static string TextOf(JsonObject entry, string key) =>
        entry.TryGetPropertyValue(key, out var v) && v is JsonValue value && value.TryGetValue<string>(out var s) ? s : "";

    private static string Nick(string nick) => nick.Length == 0 ? UnnamedRacer : nick;
}
