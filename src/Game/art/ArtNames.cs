/*
 * Holds the template names of pickups and weapons as constants and lists how each one is built.
 * AddPickupsAndWeapons does not store anything itself: it hands name, kind, description and
 * factory to the callback it is given, which is ArtCatalog.Add when the catalogue fills. The
 * factories are lambdas, so no model is built while the list is read. A new pickup or weapon needs
 * an add call here before the catalogue can find it.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art.Models;

namespace QuorvaDrift.Game.Art;

/// <summary>Template names of the pickups (pool "ItemPool") and the weapons (named after their behaviours).</summary>
public static class ArtNames
{
    /// <summary>
    /// Each constant serves below both as the catalogue key and as the name given to the factory,
    /// so changing its value keeps the two in step.
    /// </summary>
    public const string CoinBig = "CoinBig";
    public const string CoinSmall = "CoinSmall";
    public const string RandomBox = "RandomBox";
    public const string SpeedPad = "SpeedPad";
    public const string ColorEgg = "ColorEgg";
    public const string GiftBox = "GiftBox";
    /// <summary>
    /// The text differs from the constant's name, so a lookup must use "GuideItem".
    /// </summary>
    public const string GuideTrigger = "GuideItem";
    public const string PropFlyBomb = "PropFlyBomb";
    public const string PropShield = "PropShield";
    public const string PropSpeedUp = "PropSpeedUp";

    /// <summary>
    /// These values end in "Behaviour" while the constants do not. Code that looks a weapon up by
    /// text needs the full value, compared with exact case.
    /// </summary>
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
        // The same big coin under a second name. It is a separate entry, so the pickup line-up
        // shows both.
        add("CoinProp", ArtKind.Pickup, "big gold coin", () => PickupModels.Coin("CoinProp", true));
        add(CoinSmall, ArtKind.Pickup, "small gold coin", () => PickupModels.Coin(CoinSmall, false));
        add(RandomBox, ArtKind.Pickup, "random box with a question mark", () => PickupModels.RandomBox(RandomBox));
        add(SpeedPad, ArtKind.Pickup, "speed pad on the asphalt", () => PickupModels.SpeedPad(SpeedPad));
        add(ColorEgg, ArtKind.Pickup, "striped colour egg", () => PickupModels.ColorEgg(ColorEgg));
        add(GiftBox, ArtKind.Pickup, "gift box with a bow", () => PickupModels.GiftBox(GiftBox));
        // Listed as a pickup like the others, so it takes up a place in the pickup line-up
        // although nothing is seen there.
        add(GuideTrigger, ArtKind.Pickup, "tutorial trigger (invisible)", () => PickupModels.Invisible(GuideTrigger));
        add(PropFlyBomb, ArtKind.Pickup, "prop box: fly-bombs", () => PickupModels.PropBox(PropFlyBomb, PropBoxKind.FlyBomb));
        add(PropShield, ArtKind.Pickup, "prop box: shield", () => PickupModels.PropBox(PropShield, PropBoxKind.Shield));
        add(PropSpeedUp, ArtKind.Pickup, "prop box: speed-up", () => PickupModels.PropBox(PropSpeedUp, PropBoxKind.SpeedUp));

        add(Missile, ArtKind.Weapon, "missile", () => WeaponModels.Missile(Missile));
        add(Mine, ArtKind.Weapon, "mine", () => WeaponModels.Mine(Mine));
        add(GreenShell, ArtKind.Weapon, "green turtle shell", () => WeaponModels.Shell(GreenShell, false));
        // The flag is the difference between the two shell entries: true for red, false for green.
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
