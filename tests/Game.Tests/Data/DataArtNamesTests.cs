/*
 * Guards the link between the data tables and the drawing code, which meet only through names.
 * Names are read from the tables and looked up among the art templates, scenery themes and road
 * models, so a misspelt cell fails here. The constructor resets the engine context before each
 * test.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class DataArtNamesTests
{
    public DataArtNamesTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    [Fact]
    public void EveryTemplateTheTablesNameIsDrawn()
    {
        // The set drops names shared by several rows and sorts the rest, which keeps the failure
        // message in a stable order.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        var groups = ItemGroupData.Instance;
        foreach (var id in groups.RowIds)
        {
            foreach (var item in groups.GetContentList(int.Parse(id, System.Globalization.CultureInfo.InvariantCulture)))
            {
                names.Add(item.prefabName);
            }
        }

        var models = ModelData.Instance;
        foreach (var id in models.RowIds)
        {
            int row = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture);
            names.Add(models.GetPrefabName(row));
            names.Add(models.GetMechaPrefabName(row));
        }

        // Missing names are gathered before the assertion, so one run reports them all.
        var missing = names.Where(n => !ArtCatalog.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "not in the art catalog: " + string.Join(", ", missing));
    }

    [Fact]
    public void EverySceneryAndRoadModelTheLevelsNameIsDrawn()
    {
        var themes = SceneryThemes.All.Select(t => t.Name).ToHashSet();
        // Rows are addressed by number starting at 1, so the loop has to include the row count
        // itself.
        for (int n = 1; n <= GameLevelData.Instance.GetDataRow(); n++)
        {
            Assert.Contains(GameLevelData.Instance.GetSceneType(n), themes);
            Assert.Contains(GameLevelData.Instance.GetRoadModelName(n), RoadModels.Names);
        }

        for (int i = 1; i <= WuJingScenepathData.Instance.GetDataRow(); i++)
        {
            Assert.Contains(WuJingScenepathData.Instance.GetSceneName(i), themes);
            Assert.Contains(WuJingScenepathData.Instance.GetPathModelName(i), RoadModels.Names);
        }
    }
}
