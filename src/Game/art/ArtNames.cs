using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art.Models;

namespace QuorvaDrift.Game.Art;

/// <summary>Template names of the pickups (pool "ItemPool") and the weapons (named after their behaviours).</summary>
public static class ArtNames
{
    public const string CoinBig = "CoinProp";
    public const string CoinSmall = "CoinSmallProp";
    public const string PropBox = "CommonProp";
    public const string RandomBox = "RandomProp";
    public const string SpeedPad = "SpeedUpProp";
    public const string ColorEgg = "ColorEggProp";
    public const string GiftBox = "LiBaoProp";
    public const string GuideTrigger = "GuideItem";

    public const string Missile = "MissileBehaviour";
    public const string Mine = "MineBehaviour";
    public const string GreenShell = "GreenTurtleShellBehaviour";
    public const string RedShell = "RedTurtleShellBehaviour";
    public const string BananaPeel = "BananaPeelBehaviour";
    public const string FireBall = "FireBallBehaviour";
    public const string Gloves = "GlovesBehaviour";
    public const string FlyBomb = "FlyBombBehaviour";
    public const string Mushroom = "MushroomBehaviour";
    public const string Lighting = "LightingBehaviour";
    public const string CuttleFish = "CuttleFishBehaviour";

    internal static void AddPickupsAndWeapons(Action<string, ArtKind, string, Func<GameObject>> add)
    {
        add(CoinBig, ArtKind.Pickup, "big gold coin", () => PickupModels.Coin(CoinBig, true));
        add("CoinBigProp", ArtKind.Pickup, "big gold coin", () => PickupModels.Coin("CoinBigProp", true));
        add(CoinSmall, ArtKind.Pickup, "small gold coin", () => PickupModels.Coin(CoinSmall, false));
        add(PropBox, ArtKind.Pickup, "prop box", () => PickupModels.PropBox(PropBox));
        add(RandomBox, ArtKind.Pickup, "random box with a question mark", () => PickupModels.RandomBox(RandomBox));
        add(SpeedPad, ArtKind.Pickup, "speed pad on the asphalt", () => PickupModels.SpeedPad(SpeedPad));
        add(ColorEgg, ArtKind.Pickup, "striped colour egg", () => PickupModels.ColorEgg(ColorEgg));
        add(GiftBox, ArtKind.Pickup, "gift box with a bow", () => PickupModels.GiftBox(GiftBox));
        add(GuideTrigger, ArtKind.Pickup, "tutorial trigger (invisible)", () => PickupModels.Invisible(GuideTrigger));

        add(Missile, ArtKind.Weapon, "missile", () => WeaponModels.Missile(Missile));
        add(Mine, ArtKind.Weapon, "mine", () => WeaponModels.Mine(Mine));
        add(GreenShell, ArtKind.Weapon, "green turtle shell", () => WeaponModels.Shell(GreenShell, false));
        add(RedShell, ArtKind.Weapon, "red turtle shell", () => WeaponModels.Shell(RedShell, true));
        add(BananaPeel, ArtKind.Weapon, "banana peel", () => WeaponModels.BananaPeel(BananaPeel));
        add(FireBall, ArtKind.Weapon, "fire balls orbiting a car", () => WeaponModels.FireBall(FireBall));
        add(Gloves, ArtKind.Weapon, "boxing gloves beside a car", () => WeaponModels.Gloves(Gloves));
        add(FlyBomb, ArtKind.Weapon, "fly-bomb", () => WeaponModels.FlyBomb(FlyBomb));
        add(Mushroom, ArtKind.Weapon, "mushroom aura", () => WeaponModels.MushroomAura(Mushroom));
        add(Lighting, ArtKind.Weapon, "lightning bolt", () => WeaponModels.Lightning(Lighting));
        add(CuttleFish, ArtKind.Weapon, "cuttlefish", () => WeaponModels.CuttleFish(CuttleFish));
    }
}
