/*
 * Holds the shared colours and palettes and decides the main colour of each prop and ground
 * surface. SceneryKit.Draw stores the result of Of(Prop) as the kit's Color, and the modelling
 * classes derive lighter, darker and mixed tones from it. Drawing code also picks from the
 * palettes, through the kit's Any or by a fixed index, so both their order and their length
 * matter.
 */
namespace Halvorn.Zorvane.Content;

/// <summary>The colours of the cities. The ground is kept quieter than what stands on it, so that fighters show up.</summary>
internal static class Paint
{
    /// <summary>
    /// These must stay above the palettes. Static fields are initialised in textual order, and
    /// Bright copies values from here; placed earlier, it would be filled with default colours.
    /// </summary>
    public static readonly Color
        Cream = Color.Hex(0xF7EBD0), Chalk = Color.Hex(0xF4F1E8), Soot = Color.Hex(0x2C2A3A), Steel = Color.Hex(0x7C8796),
        Cement = Color.Hex(0xC4BEB2), Glass = Color.Hex(0x2F5876), SkyGlass = Color.Hex(0x6FBEDC), Wood = Color.Hex(0xA9713F),
        DarkWood = Color.Hex(0x5E3E2B), Bamboo = Color.Hex(0xD6B569), Straw = Color.Hex(0xE2B94F), Jute = Color.Hex(0xCDAA72),
        Terracotta = Color.Hex(0xC8603A), Brick = Color.Hex(0xB9503A), FortRed = Color.Hex(0xCB5A45), Rust = Color.Hex(0x9C4A2A),
        Red = Color.Hex(0xE23D33), Orange = Color.Hex(0xF5822A), Marigold = Color.Hex(0xFBBF24), Green = Color.Hex(0x1F9D55),
        Teal = Color.Hex(0x14A8A0), Blue = Color.Hex(0x2B74D4), Pink = Color.Hex(0xEC4C94), Violet = Color.Hex(0x8655CF),
        Leaf = Color.Hex(0x4DA83F), Pool = Color.Hex(0x3BB4C1), Lamplight = Color.Hex(0xFFD98A);

    /// <summary>
    /// Serves both for accents such as awnings and cloths and as the choice for prop kinds that Of
    /// does not list. Like the other arrays, it is read-only by reference alone: writing to an
    /// element would change it for everyone.
    /// </summary>
    public static readonly Color[] Bright = [Red, Orange, Marigold, Green, Teal, Blue, Pink, Violet];
    /// <summary>
    /// Adding or removing an entry changes the remainder taken in Of, so many existing houses and
    /// offices would change colour, not just a few.
    /// </summary>
    public static readonly Color[] Plaster =
        Hexes(0xF4937E, 0x84D6B2, 0xF8D66A, 0x7FBDEE, 0xBDA3E8, 0xF5A3BE, 0xF5E6C4, 0x55BFBA, 0xF7A95C, 0xB9DC78);
    public static readonly Color[] Bricks = Hexes(0xB9503A, 0xC8643F, 0xA8483A, 0xCF7A4C);
    /// <summary>
    /// Mostly rolled for roof tops, but RedHall takes entry 0 by index.
    /// </summary>
    public static readonly Color[] Terraces = Hexes(0xD9CDB8, 0xC9C2BA, 0xD9946C, 0xE3D5B4, 0xA9BDB8, 0xCF8267);
    /// <summary>
    /// One blue is listed twice and so comes up for two of six remainders. StairHead relies on
    /// entry 0 for its roof.
    /// </summary>
    public static readonly Color[] Tin = Hexes(0x4F93CF, 0xC2573C, 0x3FA589, 0xA9B6C0, 0x4F93CF, 0xD9803D);
    /// <summary>
    /// Used both for a container's main colour and for the lower tiers and crane load, which roll
    /// their own.
    /// </summary>
    public static readonly Color[] Freight =
        Hexes(0xD8432F, 0x2A6FC4, 0xF2A81D, 0x1C9E77, 0xE86F24, 0x17A5B8, 0xE8E2D2, 0x8C3B68);
    /// <summary>
    /// Plants refers to these by index, 0 to 3, for crowns, pots and mixes, so reordering them
    /// recolours plants that never roll a leaf colour.
    /// </summary>
    public static readonly Color[] Leaves = Hexes(0x3F9E3C, 0x58B23F, 0x2F8F4A, 0x6DBB3E);
    /// <summary>
    /// The repeated first value gives half of the four places to red.
    /// </summary>
    public static readonly Color[] Blossom = Hexes(0xF0482C, 0xF0482C, 0xF8BB22, 0xC56AD8);
    public static readonly Color[] Produce = Hexes(0xE5392B, 0xF99B1C, 0xF7D531, 0x63B934, 0x7B3FA0, 0x2F8F3A, 0xE9D8A6);

    /// <summary>A prop's main colour: the same in the scenery and on the map's picture.</summary>
    public static Color Of(Prop prop)
    {
        // A list of one fixes the colour, since any seed leaves remainder 0. Kinds grouped on a
        // line share a palette but still differ by seed.
        Color[] choices = prop.Kind switch
        {
            PropKind.House or PropKind.Office => Plaster,
            PropKind.BrickHouse => Bricks,
            PropKind.TinShed or PropKind.Warehouse or PropKind.TeaStall => Tin,
            PropKind.Container or PropKind.Wagon or PropKind.Barrels or PropKind.Car or PropKind.Ship => Freight,
            PropKind.Tree or PropKind.Palm or PropKind.Banana or PropKind.Bush or PropKind.TeaBush or PropKind.Hedge
                or PropKind.Hill or PropKind.Planter => Leaves,
            PropKind.FlameTree => Blossom,
            PropKind.FortWall or PropKind.FortTower or PropKind.Pavilion => [FortRed],
            PropKind.RedHall or PropKind.ClockTower or PropKind.Chimney or PropKind.BrickStack => [Brick],
            PropKind.PinkPalace => [Color.Hex(0xF48FA6)],
            PropKind.Hut or PropKind.Haystack or PropKind.Sacks => [Straw],
            PropKind.Pond or PropKind.LilyFountain or PropKind.AnchorMonument => [Pool],
            PropKind.Hull or PropKind.Scrap => [Rust],
            PropKind.OilTank or PropKind.Lighthouse or PropKind.Ferry or PropKind.Wall or PropKind.Barricade => [Chalk],
            PropKind.Crane or PropKind.CraneLeg or PropKind.Truck or PropKind.Forklift => [Marigold],
            PropKind.AutoRickshaw or PropKind.Carriage => [Green],
            PropKind.Boat or PropKind.MoonBoat or PropKind.Crates or PropKind.Cart => [Wood],
            PropKind.Rock or PropKind.Pipes or PropKind.Well => [Steel],
            _ => Bright,
        };
        // The remainder of the seed picks the entry: seed 13 with the ten plasters gives index 3.
        // No Dice roll is used, so the map's picture can get the same colour without drawing the
        // prop.
        return choices[prop.Seed % choices.Length];
    }

    /// <summary>
    /// Surfaces have one colour each, with no variation by seed. One that is not listed gets the
    /// last value, so a new surface needs its own line to be told apart. Banana also borrows the
    /// Paddy colour for its stem.
    /// </summary>
    public static Color Of(Surface surface) => Color.Hex(surface switch
    {
        Surface.Dust => 0xC8AE7E,
        Surface.Clay => 0xBE8F68,
        Surface.Grass => 0x70AB52,
        Surface.Lawn => 0x80BA5A,
        Surface.Paddy => 0xA9CC4A,
        Surface.Paving => 0xBAB2A2,
        Surface.Brick => 0xB37E68,
        Surface.Cobbles => 0x8A90A0,
        Surface.Kerb => 0xE2DAC8,
        Surface.Scrub => 0xA6B868,
        Surface.Tiles => 0xC9C6BE,
        Surface.Sandstone => 0xCFB48E,
        Surface.Concrete => 0xA2A9AC,
        Surface.Asphalt => 0x62667A,
        Surface.Gravel => 0x968E88,
        Surface.Sand => 0xDECB9C,
        Surface.Mud => 0xC8B088,
        Surface.Shallows => 0x55CBC8,
        _ => 0x2C9DBC,
    });

    /// <summary>Lighter for a positive amount, darker for a negative one.</summary>
    public static Color Shade(this Color color, float amount) => amount < 0 ? color.Darker(-amount) : color.Lighter(amount);

    /// <summary>
    /// Converts once, when the class is initialised, so later lookups only index an array.
    /// </summary>
    private static Color[] Hexes(params uint[] values) => [.. values.Select(Color.Hex)];
}
