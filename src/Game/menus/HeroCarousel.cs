using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Art.Models;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The heroes of a carousel as 3D models on the backdrop's turning stand: one model per character, only
/// the chosen one active, dropping in when chosen and playing its show animation every few seconds.
/// </summary>
public sealed class HeroCarousel : Behaviour
{
    public const string PoolName = "CharactersPool";

    private readonly List<Transform?> modelTranArr = new();
    private readonly List<HeroShowAnimation?> modelAnimArr = new();
    private Vector3 dropFrom;
    private float dropTime;
    private float dropDuration;
    private float nextShow = -1f;
    private Transform? dropping;

    /// <summary>Seconds between show animations: a random pick in this range each time.</summary>
    public float MinShowGap { get; set; } = 3.5f;

    public float MaxShowGap { get; set; } = 5f;

    public int ActiveIndex { get; private set; } = -1;

    public int Count => modelTranArr.Count;

    public Transform? ModelAt(int index) => index >= 0 && index < modelTranArr.Count ? modelTranArr[index] : null;

    /// <summary>
    /// The carousel on a stand: the one already there (the main interface and the hero screen share the
    /// backdrop's), or a new one with a model per hero of <paramref name="roster"/>.
    /// </summary>
    public static HeroCarousel On(Transform stand, HeroRoster roster)
    {
        var carousel = stand.GameObject.GetComponent<HeroCarousel>() ?? stand.GameObject.AddComponent<HeroCarousel>();
        if (carousel.Count == 0)
        {
            carousel.Build(roster, stand);
        }

        return carousel;
    }

    /// <summary>Builds one model per entry of the roster under <paramref name="container"/>.</summary>
    public void Build(HeroRoster roster, Transform container)
    {
        var pool = PoolManager.Get(PoolName);
        for (int i = 0; i < roster.modelCount; i++)
        {
            int row = HeroRoster.RowOf(roster.modelAllStateIds[i]);
            Transform? model = null;
            HeroShowAnimation? anim = null;
            if (ModelData.Instance.GetIsUse(row))
            {
                string prefab = ModelData.Instance.GetPrefabName(row);
                model = pool.Spawn(prefab, container);
                if (model is not null)
                {
                    model.LocalPosition = new Vector3(0f, 0f, -HeroRig.CarCentreZ);
                    model.LocalRotation = Quaternion.Identity;
                    model.LocalScale = Vector3.One;
                    anim = model.GameObject.GetComponent<HeroShowAnimation>() ?? model.GameObject.AddComponent<HeroShowAnimation>();
                    anim.Bind(prefab);
                    model.GameObject.SetActive(false);
                }
            }

            modelTranArr.Add(model);
            modelAnimArr.Add(anim);
        }
    }

    /// <summary>Shows only the model at <paramref name="index"/>; <paramref name="dropHeight"/> above 0 drops it in.</summary>
    public void Activate(int index, float dropHeight = 0f, float duration = 0.1f)
    {
        ActiveIndex = index;
        for (int i = 0; i < modelTranArr.Count; i++)
        {
            modelTranArr[i]?.GameObject.SetActive(i == index);
        }

        dropping = null;
        if (ModelAt(index) is { } m && dropHeight > 0f)
        {
            dropping = m;
            dropFrom = new Vector3(0f, dropHeight, -HeroRig.CarCentreZ);
            dropTime = 0f;
            dropDuration = MathF.Max(0.01f, duration);
            m.LocalPosition = dropFrom;
        }
    }

    /// <summary>Plays the show animation now and again after a random gap.</summary>
    public void ShowBeforeAnim()
    {
        PlayModelAnim();
        ScheduleNext();
    }

    public void PlayModelAnim(int variant = 1)
    {
        if (ActiveIndex >= 0 && ActiveIndex < modelAnimArr.Count)
        {
            modelAnimArr[ActiveIndex]?.Play(variant);
        }
    }

    public void HideAll()
    {
        ActiveIndex = -1;
        foreach (var m in modelTranArr)
        {
            m?.GameObject.SetActive(false);
        }
    }

    private void ScheduleNext() => nextShow = Time.RealtimeSinceStartup + GameRandom.Shared.Range(MinShowGap, MaxShowGap);

    protected override void Update()
    {
        if (dropping is { } d)
        {
            dropTime += Time.UnscaledDeltaTime;
            float k = MathF.Min(1f, dropTime / dropDuration);
            var rest = new Vector3(0f, 0f, -HeroRig.CarCentreZ);
            d.LocalPosition = Vector3.Lerp(dropFrom, rest, 1f - (1f - k) * (1f - k));
            if (k >= 1f)
            {
                dropping = null;
            }
        }

        if (nextShow > 0f && Time.RealtimeSinceStartup >= nextShow)
        {
            PlayModelAnim(GameRandom.Shared.Range(0, 3) == 0 ? 2 : 1);
            ScheduleNext();
        }
    }
}
