using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Art.Road;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race's closed road: the smoothed loop, its measured length, positions by distance and lateral
/// offset (positive offsets lie left of the direction of travel), and the road and scenery models.
/// </summary>
public sealed partial class RoadPathManager : Behaviour, IRaceRoad
{
    public static RoadPathManager? Instance => EngineContext.Current.Find<RoadPathManager>();

    /// <summary>Keep the set <see cref="pathId"/>, <see cref="pathModelName"/> and <see cref="sceneName"/> instead of reading the level.</summary>
    public bool isTest;
    public int curLevel;
    public readonly List<Vector3> smoothPointList = new();
    public readonly List<Vector3> origPointList = new();
    public bool isShowDebugLine;
    public bool isRefresh;
    public string sceneName = "";
    public string pathModelName = "";
    public int pathId;
    public float pathLen;
    public readonly List<float> pointLenInPath = new();
    public int wujinPathId;
    public Vector3[] origPointArray = Array.Empty<Vector3>();
    public Transform? roadTrans;
    public GameObject? roadModel;
    public GameObject? sceneModel;

    /// <summary>Points used by test scenes with <see cref="isTest"/> instead of the road table.</summary>
    public List<Vector3>? testPoints;

    private Vector3[] points = Array.Empty<Vector3>();
    private float[] lengths = Array.Empty<float>();
    private Vector3[] sides = Array.Empty<Vector3>();

    // First segment of each stretch of road one average segment long, where a segment search starts walking.
    private int[] stretchStart = Array.Empty<int>();
    private float stretchLen = 1f;

    /// <summary>The path has at least two points and a length; positions can be computed.</summary>
    public bool IsValid { get; private set; }

    public IReadOnlyList<Vector3> SmoothedPoints => smoothPointList;

    protected override void Awake()
    {
        Register();
        Init();
    }

    protected override void OnEnable() => Register();

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
        EngineContext.Current.Forget<IRaceRoad>(this);
    }

    private void Register()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<IRaceRoad>(this);
    }

    protected override void Update()
    {
        if (isRefresh)
        {
            isRefresh = false;
            Log.Debug("refresh road path");
            Init();
        }
    }

    /// <summary>Chooses the road for this race, builds the path and loads the models.</summary>
    public void Init()
    {
        List<Vector3> table;
        if (isTest)
        {
            table = testPoints ?? new List<Vector3>();
        }
        else
        {
            var data = RaceServices.Current.RequireData();
            ChooseRoad(data);
            table = data.GetRoadPointList(pathId);
        }

        BuildPath(table);
        LoadModels();
    }

    private void ChooseRoad(IRaceData data)
    {
        if (!data.IsWuJinGameMode())
        {
            curLevel = data.GetSelectedLevel();
            pathModelName = data.GetRoadModelName(curLevel);
            pathId = int.TryParse(data.GetRoadPointID(curLevel), out int id) ? id : 0;
            sceneName = data.GetSceneType(curLevel);
            return;
        }

        // Draw among the rows that exist, whatever their ids.
        var rows = data.GetWuJingPathRowIds();
        if (rows.Count == 0)
        {
            Log.Error("no endless road rows");
            return;
        }

        wujinPathId = rows[GameRandom.Shared.Range(0, rows.Count)];
        pathModelName = data.GetWuJingPathModelName(wujinPathId);
        pathId = data.GetWuJingPathID(wujinPathId);
        sceneName = data.GetWuJingSceneName(wujinPathId);
    }

    private void LoadModels()
    {
        if (!string.IsNullOrEmpty(pathModelName))
        {
            roadModel = RaceTemplates.Instantiate("Road/" + pathModelName, Transform);
            roadTrans = roadModel.Transform;
        }

        if (!string.IsNullOrEmpty(sceneName))
        {
            sceneModel = RaceTemplates.Instantiate("Environment/" + sceneName, null);
            sceneModel.Transform.SetParent(Transform, true);
        }
    }

    /// <summary>Destroys the road and scenery models when the results are shown.</summary>
    public void DestoryResource()
    {
        GameObject.Destroy(roadModel);
        GameObject.Destroy(sceneModel);
        roadModel = null;
        sceneModel = null;
        roadTrans = null;
    }
}
