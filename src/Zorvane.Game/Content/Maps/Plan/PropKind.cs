/*
 * Names the kinds of thing that can stand on a map. PropSpec.Of throws for a kind it does not
 * list, so a new member needs an arm there too.
 */
namespace Halvorn.Zorvane.Content;

public enum PropKind
{
    // Buildings
    House, BrickHouse, Office, TinShed, Warehouse, Hut, RedHall, PinkPalace,

    // Landmarks
    FortWall, FortTower, Pavilion, LilyFountain, AnchorMonument, ClockTower, Chimney, Pond, Grandstand, FairWheel, Lighthouse,
    /// <summary>
    /// Crane makes no obstacle, while CraneLeg makes a box.
    /// </summary>
    Crane, CraneLeg, Hull, OilTank, Hill, RiverSteps, QuayWall, Foreshore,

    // Vehicles
    Rickshaw, AutoRickshaw, Car, Bus, Truck, Cart, Forklift, Locomotive, Carriage, Wagon, Boat, MoonBoat, Ferry, Ship,

    // Cover
    TeaStall, MarketStall, Crates, Barrels, Sacks, BrickStack, Barricade, Wall, Planter, Hedge, DyeVat, Haystack,
    Container, Pipes, Scrap, Rock, Well,

    // Things to walk through or under
    Parasol, Bench, Lamp, Pole, Washing, ClothRack, FishRack, Nets, Baskets, Pots, Tyres, Pallet, Cones, Bollard, Wicket,
    Alpona, PaintedBay, DryingMat, Deckchair, Hoarding,

    // Plants
    Tree, FlameTree, Palm, Banana, Bush, Flowers, TeaBush,
}
