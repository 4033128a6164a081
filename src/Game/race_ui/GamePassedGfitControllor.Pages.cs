/*
 * Fills the pages of the box: one for each newly reached star, then the paid offers, each with a
 * closed gift view and an opened items view. SetStarGiftBox shows the page of iCurStarCount and
 * hands over to SetPassedGiftBox when no star page is left; that method picks the next unseen
 * offer or hides the box. Once a gift is opened, SetStarGiftItems or SetPassedGiftItems fills the
 * same slots through PlaceSlot. The pages work on fields set by Show and, for stars, by Save, so
 * those run first.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GamePassedGfitControllor
{
    /// <summary>Title, hint and gift picture of each star's page.</summary>
    private static readonly (string Title, string Hint, string Picture)[] StarPages =
    {
        ("1 Star reward", "Win with one star to receive, limit once", "giftbox_star1"),
        ("2 Star reward", "Win with two star to receive, limit once", "giftbox_star2"),
        ("3 Star reward", "Win with three star to receive, limit once", "giftbox_star3"),
    };

    /// <summary>The paid offers in the order they are shown: B-type bag, A-type bag, the normal level-passed gift.</summary>
    private static readonly (PayType Offer, string Event)[] PaidPages =
    {
        (PayType.RewardsGift5Stars, "Gift_5Start"),
        (PayType.RewardsGift4Stars, "Gift_4Star"),
        (PayType.RewardsGift3Stars, "Gift_3Start"),
    };

    /// <summary>The page of the next newly reached star, or on to the paid offers when none is left (always in the menu).</summary>
    public void SetStarGiftBox()
    {
        // With a former best of 1 and 3 stars reached, iCurStarCount runs 2, 3 and then 4, where 3
        // < 4 leads to the paid offers. The bounds also keep the StarPages index below within 0 to
        // 2.
        if (!InRace || iStarCount < iCurStarCount || iCurStarCount < 1 || iCurStarCount > StarPages.Length)
        {
            SetPassedGiftBox();
            return;
        }

        goGiftBox?.SetActive(true);
        goGiftItems?.SetActive(false);
        // Close is off here and cancel is switched off at the end, so a star page is left by
        // opening its gift.
        goCloseBtn?.SetActive(false);
        var rewards = Rewards(iCurStarCount, RewardWatchedCounter);
        var description = new StringBuilder();
        for (int i = 0; i < rewards.Length; i++)
        {
            var parts = rewards[i].Split('=');
            // An entry is name=type=icon=count: a name "Coins" with count 50 reads "50 Coins" in
            // the hint. Entries of another shape are left out.
            if (parts.Length == 4)
            {
                // The font has no ideographic comma: a plain comma joins the rewards.
                description.Append(parts[3]).Append(' ').Append(parts[0]);
                if (i < rewards.Length - 1)
                {
                    description.Append(", ");
                }
            }
        }

        for (int i = rewards.Length; i < tranGifts.Length; i++)
        {
            tranGifts[i]?.GameObject.SetActive(false);
        }

        var page = StarPages[iCurStarCount - 1];
        // The first three GiftType values are the star number less one, so star 2 gives TwoStar.
        // Being anything but Gift makes the get button open rewards instead of starting a
        // purchase.
        curGiftType = (GiftType)(iCurStarCount - 1);
        SetBoxTitle(page.Title);
        SetText(textHint1, page.Hint);
        SetText(textHint2, description.ToString());
        textHint1?.GameObject.SetActive(true);
        textHint2?.GameObject.SetActive(true);
        textDesc1?.GameObject.SetActive(false);
        textDesc2?.GameObject.SetActive(false);
        if (imageGiftBoxIcon is not null)
        {
            imageGiftBoxIcon.SpriteName = page.Picture;
        }

        // Doubling is offered on the one-star page alone, and only while the multiplier is 1. The
        // counter is not reset between pages, so a 2 gained there also doubles the stars that
        // follow.
        if (iCurStarCount > 1)
        {
            RewardButtonx2?.SetActive(false);
        }
        else if (RewardButtonx2?.GetComponent<UIButton>() is { } x2)
        {
            RewardButtonx2.SetActive(RewardWatchedCounter == 1);
            Screens.SetAvailable(x2, GameServices.Current.Ads.HasVideoAds);
        }

        SetText(textPayBt, "Open");
        SetCancelBt(false);
    }

    /// <summary>The star's items on show; what is shown beyond what was credited (a doubled reward) is credited now.</summary>
    public void SetStarGiftItems()
    {
        int times = RewardWatchedCounter;
        // Save leaves an entry above 0 only for stars it has just paid, so no other star gets the
        // extra. Raising the entry afterwards keeps a reopened page from paying again: going from
        // 1 to 2 pays one more share, from 2 to 2 none.
        if (iCurStarCount > 0 && iCurStarCount < creditedTimes.Length && creditedTimes[iCurStarCount] > 0 && times > creditedTimes[iCurStarCount])
        {
            Credit(PlayerData.Instance, iCurStarCount, iCurLevel, times, creditedTimes[iCurStarCount]);
            creditedTimes[iCurStarCount] = times;
        }

        var rewards = Rewards(iCurStarCount, times);
        int n = rewards.Length;
        // Runs over the slots rather than the rewards, so slots left on by a page with more items
        // are switched off.
        for (int i = 0; i < tranGifts.Length; i++)
        {
            var parts = i < n ? rewards[i].Split('=') : null;
            PlaceSlot(i, n, parts is { Length: 4 } ? parts[2] : null, parts is { Length: 4 } ? "+" + parts[3] : "");
        }
    }

    /// <summary>The paid offer's items, spread the same way.</summary>
    public void SetPassedGiftItems()
    {
        var config = PayJsonData.Instance;
        var icons = config.GetGiftItemsIconArr(passGameGiftJsonTpye);
        var counts = config.GetGiftItemsCountsArr(passGameGiftJsonTpye);
        // The shorter array decides, so an icon without a count, or a count without an icon, is
        // not shown.
        int n = Math.Min(icons.Length, counts.Length);
        for (int i = 0; i < tranGifts.Length; i++)
        {
            PlaceSlot(i, n, i < n ? icons[i] : null, i < n ? "+" + counts[i].ToString(CultureInfo.InvariantCulture) : "");
        }
    }

    /// <summary>The next paid offer still to show; when none is left the box goes.</summary>
    public void SetPassedGiftBox()
    {
        if (AllOffersShown)
        {
            Hide();
            return;
        }

        goGiftBox?.SetActive(true);
        goCloseBtn?.SetActive(true);
        goGiftItems?.SetActive(false);
        RewardButtonx2?.SetActive(false);
        curGiftType = GiftType.Gift;
        // Show marks offers the level does not have as already shown, so they are passed over:
        // with only the B-type bag and the normal gift allowed, the pages run 0, then 2. Page 2
        // needs no check of its own, since AllOffersShown was false above.
        int page = !bHasShowedBTypeBag ? 0 : !bHasShowedATypeBag ? 1 : 2;
        // An offer counts as shown once it appears, not once it is bought or closed; that is what
        // makes the next call move on.
        switch (page)
        {
            case 0:
                bHasShowedBTypeBag = true;
                break;
            case 1:
                bHasShowedATypeBag = true;
                break;
            default:
                bHasShowedNormalBag = true;
                break;
        }

        (passGameGiftJsonTpye, passGiftEvent) = PaidPages[page];
        SendGiftEvent(passGiftEvent, "Show");
        SendGiftEvent(passGiftEvent, "Auto");
        SetBoxTitle(PayJsonData.Instance.GetGiftTitle(passGameGiftJsonTpye));
        if (imageGiftBoxIcon is not null)
        {
            imageGiftBoxIcon.SpriteName = "giftbox_pay";
        }

        SetGetEnabled(true);
        // The configurator receives SetCancelBt as a callback for the cancel button. The
        // description labels are switched off after this call so that they stay hidden whatever it
        // did to them.
        PayUIConfigurator.PayUIConfig(passGameGiftJsonTpye, textHint1, textHint2, textDesc1, textDesc2, textPayBt, imageCloseBt,
            goGetBtn?.GetComponent<UIButton>(), cancelBt ??= SetCancelBt);
        textDesc1?.GameObject.SetActive(false);
        textDesc2?.GameObject.SetActive(false);
    }

    private string[] Rewards(int star, int times) =>
        LevelData.Instance.GetLevelAwardStarStr(star, iCurLevel, times).Split('|', StringSplitOptions.RemoveEmptyEntries);

    // Slot i of n, spread evenly between the two edges; an icon of any size is fitted into 60 units.
    private void PlaceSlot(int i, int n, string? icon, string label)
    {
        var slot = i < tranGifts.Length ? tranGifts[i] : null;
        bool shown = icon is not null;
        slot?.GameObject.SetActive(shown);
        if (!shown || slot is null)
        {
            return;
        }

        // Divides the span into n equal parts and puts the slot in the middle of part i. With
        // edges -140 and 140, two items sit at -70 and 70, four at -105, -35, 35 and 105. n is at
        // least 1 here, as the callers pass an icon only for i < n.
        float x = fGiftPosMinX + (fGiftPosMaxX - fGiftPosMinX) / (2f * n) * (2f * i + 1f);
        slot.LocalPosition = new Vector3(x, fGiftPosY, 0f);
        if (i < imageGiftIcons.Length && imageGiftIcons[i] is { } image)
        {
            image.SpriteName = icon!;
            image.Transform.LocalScale = Vector3.One;
            // The larger side sets the scale, so the picture keeps its proportions: 120 by 80 is
            // scaled by 0.5. A size of 0 leaves the scale at 1 instead of dividing by zero.
            float side = MathF.Max(image.Width, image.Height);
            if (side > 0f)
            {
                image.Transform.LocalScale = new Vector3(60f / side);
            }
        }

        if (i < textGiftCounts.Length)
        {
            SetText(textGiftCounts[i], label);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
