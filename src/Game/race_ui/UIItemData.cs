/*
 * Runs one skill button, covering what its label shows and how its cool-down plays. Init sets the
 * skill type, stock and cool-down length, and SetNumberText then picks between stock, an empty
 * shield and a price. ShowClippedEffect starts a coroutine that counts coolTime down and shrinks
 * the cover. That coroutine and HideClippedEffect both finish in EndCooling, which returns the
 * button to its idle look.
 */
using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>One paid skill button of the HUD: stock or price label and the cool-down sweep.</summary>
public sealed class UIItemData : Behaviour
{
    public UISprite? ClippedSprite;
    public UILabel? UINumberText;
    public UILabel? UIJewelCostText;
    public UILabel? UICoinCostText;
    public GameObject? UIJewelCostObj;
    public GameObject? UICoinCostObj;
    public GameObject? ProtectShieldParticle;

    /// <summary>The plate behind the stock label, shown with it.</summary>
    public GameObject? NumberBadge;
    public ItemType SkillType;
    public float skillTime;
    /// <summary>
    /// Seconds left of the running cool-down, counted down from skillTime.
    /// </summary>
    public float coolTime;
    public bool coolFlag;

    /// <summary>
    /// The running countdown, or null when there is none; kept so it can be stopped.
    /// </summary>
    private Coroutine? sweep;

    public UIButton? Button => GetComponent<UIButton>();

    public void Init(ItemType type)
    {
        // Set before SetNumberText, which reads it to choose the look and the price.
        SkillType = type;
        SetNumberText(PlayerData.Instance.GetItemNum(type));
        var prop = type switch { ItemType.FlyBomb => PropType.FlyBmob, ItemType.SpeedUp => PropType.SpeedUp, _ => PropType.Shield };
        skillTime = PropConfigData.Instance.GetSkillTime(prop);
        coolFlag = false;
    }

    public void SetNumberText(int n)
    {
        bool isShield = SkillType == ItemType.ProtectShield;
        if (n >= 1)
        {
            ShowNumber(n);
            SetActive(UIJewelCostObj, false);
            SetActive(UICoinCostObj, false);
            if (isShield)
            {
                SetActive(ProtectShieldParticle, false);
            }

            return;
        }

        // An empty shield keeps its stock label, showing X0 with the particle on, unless the pay
        // version hides race gifts; then it shows a price like the other skills.
        if (isShield && !PayVersionRules.HidesRaceGifts(GameServices.Current.PayVersionName))
        {
            ShowNumber(n);
            SetActive(UIJewelCostObj, false);
            SetActive(UICoinCostObj, false);
            SetActive(ProtectShieldParticle, true);
            return;
        }

        var prices = RaceServices.Current.SkillPrices;
        string buyType = prices.GetBuyType((int)SkillType), cost = prices.GetCost((int)SkillType);
        // Any currency name other than "Jewel" is shown as coins.
        bool jewel = buyType == "Jewel";
        SetActive(UIJewelCostObj, jewel);
        SetActive(UICoinCostObj, !jewel);
        var label = jewel ? UIJewelCostText : UICoinCostText;
        if (label is not null)
        {
            label.Text = cost;
        }

        // With no badge assigned, the number label itself is hidden instead.
        SetActive(NumberBadge ?? UINumberText?.GameObject, false);
    }

    public void ShowClippedEffect()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        coolTime = skillTime;
        SetPressAnimation(false);
        coolFlag = true;
        if (ClippedSprite is not null)
        {
            ClippedSprite.GameObject.SetActive(true);
            ClippedSprite.FillAmount = 1f;
        }

        // A second countdown would also subtract from coolTime and end the cool-down twice as
        // fast.
        if (sweep is not null)
        {
            StopCoroutine(sweep);
        }

        sweep = StartCoroutine(HideClippedSprite());
    }

    public void HideClippedEffect()
    {
        if (sweep is not null)
        {
            StopCoroutine(sweep);
            sweep = null;
        }

        EndCooling();
    }

    public IEnumerator HideClippedSprite()
    {
        while (true)
        {
            // Paused frames pass without touching coolTime, so the cool-down waits for the race.
            if (GameData.Instance is { IsPause: true })
            {
                yield return null;
                continue;
            }

            coolTime -= Time.DeltaTime;
            if (ClippedSprite is not null)
            {
                // The cover shrinks as the cool-down runs out (a radial sweep here).
                ClippedSprite.FillAmount = skillTime > 0f ? Math.Max(0f, coolTime / skillTime) : 0f;
            }

            if (coolTime <= 0f)
            {
                sweep = null;
                EndCooling();
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>
    /// Also reached when nothing was cooling, where it just sets the idle state again.
    /// </summary>
    private void EndCooling()
    {
        SetPressAnimation(true);
        coolFlag = false;
        ClippedSprite?.GameObject.SetActive(false);
    }

    private void ShowNumber(int n)
    {
        if (UINumberText is not null)
        {
            // Negative stock reads X0.
            UINumberText.Text = "X" + RaceText.Int(Math.Max(0, n));
            UINumberText.GameObject.SetActive(true);
            NumberBadge?.SetActive(true);
        }
    }

    private void SetPressAnimation(bool on)
    {
        if (Button is { } b)
        {
            // A scale of 1 leaves the button's size unchanged when pressed during the cool-down.
            b.PressScale = on ? 0.92f : 1f;
        }
    }

    private static void SetActive(GameObject? go, bool on) => go?.SetActive(on);
}
