/*
 * Gives each kind of prop its usual size and decides whether it blocks the way. Of is a single
 * switch whose arms call Box, Round or Open, and the helper chosen there settles the obstacle: a
 * box, an upright cylinder or none. Sizes run width, height, length, which become X, Y and Z, so
 * the ground footprint is X by Z.
 */
using static Halvorn.Zorvane.Content.PropKind;

namespace Halvorn.Zorvane.Content;

/// <summary>The usual size of a kind of prop (width, height, length), and the obstacle that it makes, if any.</summary>
public readonly record struct PropSpec(Vector3 Size, SolidShape? Solid)
{
    /// <summary>
    /// Kinds with equal sizes share an arm: a House, BrickHouse or Office is 7 wide, 2 * 2.5 = 5
    /// high and 6 long. A kind without an arm still compiles and throws only when it is looked up.
    /// </summary>
    public static PropSpec Of(PropKind kind) => kind switch
    {
        House or BrickHouse or Office => Box(7, 2 * Prop.Storey, 6),
        TinShed => Box(5.5f, 2.8f, 4),
        Warehouse => Box(16, 4.6f, 9),
        Hut => Box(4.6f, 2.8f, 3.6f),
        RedHall or PinkPalace => Box(30, 2 * Prop.Storey, 8),

        FortWall => Box(12, 2.6f, 1.4f),
        FortTower => Round(4, 4),
        Pavilion => Box(10, 4.2f, 10),
        LilyFountain or AnchorMonument => Round(9, 1.2f),
        ClockTower => Box(3.4f, 8, 3.4f),
        Chimney => Round(3, 10),
        Pond => Box(12, 0.8f, 8),
        Grandstand => Box(14, 2.2f, 4),
        FairWheel => Box(4.4f, 3, 2.4f),
        Lighthouse => Round(4.4f, 9),
        Crane => Open(12, 11, 10),
        CraneLeg => Box(1.2f, 3, 2.4f),
        Hull => Box(9, 3.5f, 26),
        OilTank => Round(9, 4.4f),
        Hill => Open(40, 14, 40),
        RiverSteps => Open(16, 1, 5),
        Foreshore => Open(16, 1, 2.4f),
        QuayWall => Open(16, 1, 0.6f),

        Rickshaw => Box(1.2f, 1.7f, 2.5f),
        AutoRickshaw => Box(1.5f, 1.8f, 2.7f),
        Car => Box(1.8f, 1.4f, 3.9f),
        Bus => Box(2.5f, 2.8f, 8),
        Truck => Box(2.4f, 2.5f, 6),
        Cart => Box(1.4f, 1.2f, 2.8f),
        Forklift => Box(1.4f, 2, 2.6f),
        Locomotive or Carriage => Box(2.6f, 3.1f, 11),
        Wagon => Box(2.6f, 2.7f, 8),
        Boat => Box(1.7f, 1.1f, 6),
        MoonBoat => Box(2.3f, 1.4f, 7.5f),
        Ferry => Open(6.5f, 6, 22),
        Ship => Open(13, 8, 60),

        TeaStall => Box(3, 2.4f, 2.2f),
        MarketStall => Box(3, 1.2f, 1.8f),
        Crates => Box(2.1f, 1.3f, 1.6f),
        Barrels => Round(1.9f, 1.2f),
        Sacks => Box(2.2f, 1.15f, 1.4f),
        BrickStack => Box(2.6f, 1.3f, 1.3f),
        Barricade => Box(3, 1.15f, 0.7f),
        Wall => Box(6, 1.5f, 0.5f),
        Planter => Round(2.2f, 1.2f),
        Hedge => Box(5, 1.25f, 1.1f),
        DyeVat => Round(2.2f, 1.1f),
        Haystack => Round(2.4f, 2),
        Container => Box(2.5f, 2.5f, 6),
        Pipes => Box(2.4f, 1.4f, 5),
        Scrap => Box(3, 1.4f, 2.4f),
        Rock => Round(2.4f, 1.4f),
        Well => Round(1.8f, 1.1f),

        Parasol => Open(2.4f, 2.5f, 2.4f),
        Bench => Open(1.8f, 0.8f, 0.6f),
        Lamp or Pole => Open(0.4f, 5, 0.4f),
        Washing or FishRack or Nets => Open(4.4f, 2, 0.7f),
        ClothRack => Open(6, 2.8f, 1.6f),
        Baskets or Pots or Tyres or Pallet or Cones => Open(1.5f, 0.5f, 1.3f),
        Bollard or Wicket => Open(0.6f, 0.7f, 0.6f),
        Alpona => Open(4.4f, 0, 4.4f),
        PaintedBay => Open(10, 0, 9),
        DryingMat => Open(3.2f, 0, 2.2f),
        Deckchair => Open(2.6f, 2.4f, 2.4f),
        Hoarding => Open(6.4f, 5.4f, 1),

        Tree or FlameTree => Round(0.9f, 4.4f),
        Palm => Round(0.6f, 5),
        Banana => Open(1.4f, 2.6f, 1.4f),
        Bush or TeaBush => Open(1.5f, 0.7f, 1.5f),
        Flowers => Open(2.2f, 0.4f, 2.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Width comes first and length last, so a Bus is 2.5 across and 8 from end to end.
    /// </summary>
    private static PropSpec Box(float width, float height, float length) =>
        new(new Vector3(width, height, length), SolidShape.Box);

    /// <summary>
    /// Repeats the width as the length to keep the footprint square, since Solid takes a cylinder's
    /// radius from the footprint's X alone. Round(9, 1.2f) gives 9 by 1.2 by 9, a radius of 4.5.
    /// </summary>
    private static PropSpec Round(float width, float height) => new(new Vector3(width, height, width), SolidShape.Cylinder);

    /// <summary>
    /// The null shape means no obstacle, but the size is still given. A height of 0, as for Alpona,
    /// describes something flat on the ground.
    /// </summary>
    private static PropSpec Open(float width, float height, float length) => new(new Vector3(width, height, length), null);
}
