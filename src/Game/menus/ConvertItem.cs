/*
 * Holds one row of the exchange table and carries out its trade. Init sets what stays fixed for
 * the row and then calls InitData, which reads the held amounts and passes the share to
 * SetProgress, where convertFlag and the choice of button or tip are decided. ConvertOnClick moves
 * the items, saves, and has the cards refreshed. The amounts kept here are copies, so InitData has
 * to run after a change in PlayerData.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>One card of the exchange centre: a target item, the material it costs, what is held, and the trade button.</summary>
public sealed class ConvertItem : Behaviour
{
    public GameObject particle = null!;
    public GameObject OnClickParticle = null!;
    public UIButton goConvertButton = null!;
    public UISprite IconImage = null!;
    public UISprite FruitImage = null!;
    public UILabel TipText = null!;
    public UILabel CountText = null!;
    public UILabel TitleText = null!;
    public UILabel FruitCountText = null!;
    public ProgressBarNoMask progress = null!;
    /// <summary>
    /// The 1-based table row. InitData looks up the cost with it, so Init has to set it first.
    /// </summary>
    public int index;
    public int fruitCount;
    public int totalCount;
    public ItemType itemType;
    public ItemType fruitItemType;
    public bool convertFlag;

    public void Init(int i)
    {
        index = i;
        var data = ConvertCenterData.Instance;
        itemType = data.GetItemType(i);
        fruitItemType = data.GetFruitItemType(i);
        SetIconImage(data.GetTargetIcon(i));
        SetFruitImage(data.GetMaterialIcon(i));
        SetTitleText(data.GetTargetName(i));
        particle.SetActive(false);
        OnClickParticle.SetActive(false);
        InitData();
    }

    /// <summary>Re-reads what the player holds of the target and of the material.</summary>
    public void InitData()
    {
        var player = PlayerData.Instance;
        SetCountText(player.GetItemNum(itemType));
        SetFruitCountText(player.GetItemNum(fruitItemType), ConvertCenterData.Instance.GetMaterialCount(index));
        // A cost of zero or less avoids the division and counts as a full share. The cast keeps
        // the fraction: 3 held of 12 gives 0.25, where whole-number division would give 0.
        SetProgress(totalCount <= 0 ? 1f : (float)fruitCount / totalCount);
    }

    public void SetIconImage(string name) => IconImage.SpriteName = name;

    public void SetFruitImage(string name) => FruitImage.SpriteName = name;

    public void SetTitleText(string text) => TitleText.Text = text;

    public void SetCountText(int n) => CountText.Text = "x" + n.ToString(CultureInfo.InvariantCulture);

    public void SetFruitCountText(int held, int needed)
    {
        fruitCount = held;
        totalCount = needed;
        FruitCountText.Text = held.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Enough material shows the button and a full bar (never more); too little shows the tip and the share held.</summary>
    public void SetProgress(float p)
    {
        // Holding more than needed also counts: 15 of 12 gives 1.25, so the flag is true and the
        // bar is held at 1.
        convertFlag = p >= 1f;
        goConvertButton.GameObject.SetActive(convertFlag);
        TipText.GameObject.SetActive(!convertFlag);
        progress.SetProgress(convertFlag ? 1f : p);
    }

    /// <summary>One press trades exactly the needed material for exactly one target item.</summary>
    public void ConvertOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        // Checks the amounts from the last refresh, before anything is taken, so a press with too
        // little material changes nothing.
        if (fruitCount < totalCount || totalCount <= 0)
        {
            return;
        }

        Flash(OnClickParticle, 0.3f);
        UiSound.Current.Play(SoundName.CashMachine);
        var player = PlayerData.Instance;
        player.ReduceItemNum(fruitItemType, totalCount);
        player.AddItemNum(itemType, 1);
        // Saving follows both changes, so the stored stock has the cost and the gain together.
        player.SaveData();
        if (ConvertCenterControllor.Instance is { } centre)
        {
            // Other cards may use the same material, so all are refreshed and the badge is counted
            // again. Without a live centre only this card is updated.
            centre.RefreshData();
        }
        else
        {
            InitData();
        }

        Flash(particle, 0.6f);
        GameServices.Current.Analytics.SendEvent("ConvertCenter", new[] { "兑换类型", itemType.ToString() });
    }

    private static void Flash(GameObject effect, float seconds)
    {
        var t = effect.Transform;
        // Ends a flash still running on this effect, so a quick second press starts again from
        // half size instead of having two tweens pull at one scale.
        Tween.Kill(t);
        effect.SetActive(true);
        t.LocalScale = new(0.5f, 0.5f, 1f);
        Tween.Scale(t, new System.Numerics.Vector3(1.25f, 1.25f, 1f), seconds).SetEase(Ease.OutQuad).SetUnscaledTime()
            .OnComplete(() => effect.SetActive(false));
    }
}
