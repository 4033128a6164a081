/*
 * Runs the shop box: Init spawns a pooled ShopItem for each table row and lays them out from left
 * to right, and Show refreshes their buttons before reporting the selected level. The current shop
 * is published through Instance, which lets a ShopItem call RefreshDoubleCoinShow after a
 * purchase.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>The shop: one row per shop table entry side by side, each row a purchase.</summary>
public sealed class ShopControllor : UIBoxBase
{
    public Transform? ItemContainer;
    public GameObject? goCloseButton;
    public readonly List<ShopItem> shopItemList = new();
    public int itemIndex;
    public float ItemLength = 140f;
    public float FirstItemPosX = -280f;

    public static ShopControllor? Instance
    {
        get => EngineContext.Current.Find<ShopControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    protected override void OnDestroy()
    {
        // Clears the service only while it still points here, so a shop destroyed late cannot
        // unregister its successor.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Init()
    {
        Instance = this;
        OfferBoxBase.Click(goCloseButton, CloseBtnOnClick);
        // The template must be registered before the loop, because the pool is asked for rows by
        // this name.
        Templates.Register(ShopItem.TemplateName, ShopTemplate.BuildItem);
        var pool = PoolManager.Get(PoolNames.UIItemsPool);
        shopItemList.Clear();
        int rows = ShopData.Instance.GetDataRow();
        // Table rows count from 1, and without a container no row is built.
        for (int i = 1; i <= rows && ItemContainer is not null; i++)
        {
            var t = pool.Spawn(ShopItem.TemplateName, ItemContainer);
            if (t?.GameObject.GetComponent<ShopItem>() is not { } item)
            {
                // A skipped row leaves a gap, since positions follow the table index and not the
                // list length.
                continue;
            }

            t.GameObject.Name = ShopItem.TemplateName + i;
            BoxManagerBase.SetLayerRecursively(t, GameObject.Layer);
            t.GameObject.SetActive(true);
            // With the default values the rows stand at x -280, -140, 0 and so on.
            t.LocalPosition = new Vector3(FirstItemPosX + ItemLength * (i - 1), 0f, 0f);
            t.LocalScale = Vector3.One;
            item.Init(i);
            shopItemList.Add(item);
        }

        base.Init();
    }

    public override void Show()
    {
        base.Show();
        // Prices and the double-coin state may have changed since Init, so they are read again on
        // each opening.
        foreach (var item in shopItemList)
        {
            item.RefreshButton();
        }

        GameServices.Current.Analytics.SendEvent("Shop", new[] { "Level", PlayerData.Instance.GetSelectedLevel().ToString(System.Globalization.CultureInfo.InvariantCulture) });
    }

    public void CloseBtnOnClick() => Back();

    protected override void HideView()
    {
        base.HideView();
        if (GetComponent<UIBoxTween>() is null)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Permanent double coins were set: the double-coin row reads "Activated" at once.</summary>
    public void RefreshDoubleCoinShow()
    {
        // A hidden shop needs no update here, as Show refreshes all rows anyway.
        if (!IsAlive || !GameObject.ActiveSelf)
        {
            return;
        }

        foreach (var item in shopItemList)
        {
            if (item.itemType == ItemType.DoubleCoin)
            {
                item.RefreshButton();
                // Stops at the first double-coin row.
                return;
            }
        }
    }
}
