/*
 * Brings the level panel in, pops the earned stars and then opens the gift box or frees the
 * buttons; it also shows the hero. Won starts with ShowLevelModeAni, whose branches all lead to
 * ShowStartEffect and its coroutine, while Lost uses ShowLevelMode and skips the stars. The
 * coroutine and the scale tween share tranFronStarTemp and FronStarTempScale, so only one star can
 * animate at a time. The star counts must be set before the sequence starts.
 */
using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameEndingScoreControllor
{
    private static readonly WaitForSeconds PopDelay = new(0.2f);
    private static readonly WaitForSeconds StarGap = new(0.5f);
    /// <summary>
    /// Both delegates are created on first use and then reused, so repeated tweens do not allocate
    /// new ones.
    /// </summary>
    private Action? onRightIn;
    private Action<Vector3>? onStarScale;

    /// <summary>Both halves slide in, then the earned stars pop in one by one.</summary>
    public void ShowLevelModeAni()
    {
        // With a half missing there is nothing to slide, but the star sequence must still run
        // because its end frees the buttons.
        if (LeftContent is null || RightContent is null)
        {
            ShowStartEffect();
            return;
        }

        LeftContent.LocalPosition = GlobalConst.LeftHidePos;
        RightContent.LocalPosition = GlobalConst.RightHidePos;
        Tween.Kill(LeftContent);
        Tween.Kill(RightContent);
        // Below high quality the halves jump into place and the stars start at once.
        if (!QualitySetting.IsHighQuality)
        {
            LeftContent.LocalPosition = Vector3.Zero;
            RightContent.LocalPosition = Vector3.Zero;
            ShowStartEffect();
            return;
        }

        Tween.MoveLocal(LeftContent, Vector3.Zero, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
        // Only the right half carries the callback, so the stars start once although two tweens
        // run. Unscaled time keeps the slide independent of the game's time scale.
        Tween.MoveLocal(RightContent, Vector3.Zero, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime().OnComplete(onRightIn ??= ShowStartEffect);
    }

    /// <summary>Both halves in place at once, no stars animated (a lost level).</summary>
    public void ShowLevelMode()
    {
        if (LeftContent is not null)
        {
            // Stopped first, since a slide still running would overwrite the position set below.
            Tween.Kill(LeftContent);
            LeftContent.LocalPosition = Vector3.Zero;
        }

        if (RightContent is not null)
        {
            Tween.Kill(RightContent);
            RightContent.LocalPosition = Vector3.Zero;
        }
    }

    public void ShowStartEffect()
    {
        foreach (var star in transArrStarsFront)
        {
            star.GameObject.SetActive(false);
        }

        StartCoroutine(ShowStartEffectIE());
    }

    public IEnumerator ShowStartEffectIE()
    {
        bool won = GameData.Instance is { IsWin: true };
        for (int i = 0; i < transArrStarsFront.Length; i++)
        {
            tranFronStarTemp = transArrStarsFront[i];
            FronStarParticle = tranFronStarTemp.Find("UI_XingXing")?.GameObject;
            // Unearned stars are hidden without a wait: with a count of 2, stars 0 and 1 pop and
            // star 2 stays off.
            if (i >= iStarCount || !won)
            {
                tranFronStarTemp.GameObject.SetActive(false);
                continue;
            }

            // Appears at 1.8 times its size, holds for the pop delay, then shrinks to 1.
            tranFronStarTemp.LocalScale = new Vector3(1.8f);
            tranFronStarTemp.GameObject.SetActive(true);
            yield return PopDelay;
            // UpdateStarScale writes to whichever star is current, so a tween left over from the
            // previous star would scale this one.
            Tween.Kill("StarEffectTween");
            FronStarTempScale = tranFronStarTemp.LocalScale;
            Tween.To(() => FronStarTempScale, onStarScale ??= UpdateStarScale, Vector3.One, 0.3f).SetEase(Ease.InOutBack).SetId("StarEffectTween").SetUnscaledTime();
            PlaySound("Star");
            FronStarParticle?.SetActive(true);
            yield return StarGap;
        }

        if (iStarCount > 0 && QualitySetting.IsHighQuality && won)
        {
            yield return StarGap;
        }

        var manager = Manager;
        // A better result than before, such as 3 stars over 2, earns the gift; otherwise the level
        // data decides.
        bool gift = iStarCount > iOldStarCount || LevelData.Instance.GetPassGameGiftState(iCurLevel);
        if (gift && manager is not null && manager.HasBox(UISceneModuleType.GamePassedGfit))
        {
            manager.ShowModule(UISceneModuleType.GamePassedGfit);
        }
        else
        {
            // Without the gift box nothing would ever unlock the buttons.
            SetButtonEnable(true);
            ShowResultsGuide();
        }
    }

    public void UpdateStarScale(Vector3 s)
    {
        FronStarTempScale = s;
        if (tranFronStarTemp is not null)
        {
            tranFronStarTemp.LocalScale = s;
        }
    }

    /// <summary>
    /// The portrait and name need only their widgets; the model also needs a parent and a pool
    /// template, and is left out without them.
    /// </summary>
    private void ShowCharacter()
    {
        int hero = RaceData?.GetSelectedModel() ?? Profile.GetSelectedModel();
        if (heroPortrait is not null)
        {
            heroPortrait.SpriteName = ModelData.Instance.GetRoleIcon(hero);
        }

        if (heroName is not null)
        {
            heroName.Text = ModelData.Instance.GetName(hero);
        }

        if (tranCharacterParent is null)
        {
            return;
        }

        modelPool = PoolManager.Get(PoolNames.CharactersPool);
        int selected = RaceData?.GetSelectedModel() ?? Profile.GetSelectedModel();
        string prefab = ModelData.Instance.GetPrefabName(selected);
        if (!modelPool.HasTemplate(prefab))
        {
            return;
        }

        // Kept in the field so that HideView can give it back to modelPool.
        model = modelPool.Spawn(prefab, tranCharacterParent);
        if (model is null)
        {
            return;
        }

        // A pooled model may still carry the placement of its last use, so position, rotation and
        // scale are all set again.
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        model.LocalScale = new Vector3(45f);
        model.GameObject.SetActive(true);
        model.GameObject.Layer = 15;
        foreach (var c in model.Children)
        {
            c.GameObject.Layer = 15;
        }
    }
}
