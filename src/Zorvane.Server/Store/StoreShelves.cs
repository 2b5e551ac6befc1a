/*
 * Joins store.json with the item catalogue once, when the type is initialised, and then serves
 * both the listing and single lookups from memory. Load reads the priced items and gives them
 * their catalogue names, and List arranges them into the shape sent to the game. Characters,
 * animations, parachutes, weapons and boost packs are driven by the catalogue and each needs a
 * line in store.json, while coin packs, gem packs and bundles come from store.json alone.
 */
namespace Zorvane.Server.Store;

/// <summary>
/// What the store sells: the catalogue's items in its order, and the packs, at store.json's prices. Boost packs go by the
/// shop's own names ("Ammo Boost"), which the older screens match.
/// </summary>
internal static class StoreShelves
{
    /// <summary>
    /// Must stay above Listing: static fields are initialised in the order they are written, and
    /// List reads Items. Placed below, it would still be null at that point.
    /// </summary>
    private static readonly List<StoreItem> Items = Load();

    public static readonly ShopData Listing = List(ItemCatalogue.Items);

    /// <summary>
    /// The first item with the id wins, and letter case matters.
    /// </summary>
    public static StoreItem? Find(string id) => Items.Find(item => item.Id == id);

    private static List<StoreItem> Load()
    {
        var catalogue = ItemCatalogue.Items;
        // An id that occurs twice among these four lists makes ToDictionary throw. Boost packs are
        // left out, so they keep the name that store.json gives them.
        var names = catalogue.characters.Select(item => (item.id, item.name))
            .Concat(catalogue.animations.Select(item => (item.id, item.name)))
            .Concat(catalogue.weapons.Select(item => (item.id, item.name)))
            .Concat(catalogue.parachutes.Select(item => (item.id, item.name)))
            .ToDictionary();
        // The catalogue's name replaces the one in store.json wherever the id is in the dictionary
        // above.
        return ContentFile.Read<List<StoreItem>>("store.json")
            .ConvertAll(item => item with { Name = names.GetValueOrDefault(item.Id, item.Name) });
    }

    private static ShopData List(GameItemsData catalogue) => new()
    {
        characters = catalogue.characters.ConvertAll(character =>
        {
            var entry = Priced<ShopCharacterItemData>(character.id, character.type, character.description);
            // Shows the stats of the first level, so a character needs at least one. The casts
            // below drop fractions: 7.9 is listed as 7.
            var first = character.levels[0];
            entry.features = new()
            {
                health = (int)first.health,
                damage = (int)first.damage,
                range = (int)first.range,
                speed = (int)first.speed,
                strength = [.. character.strength],
                weakness = [.. character.weakness],
            };
            return entry;
        }),
        animations = catalogue.animations.ConvertAll(item => Priced<ShopAnimationItemData>(item.id, item.type, item.description)),
        parachutes = catalogue.parachutes.ConvertAll(item => Priced<ShopParachuteItemData>(item.id, item.type, item.description)),
        weapons = catalogue.weapons.ConvertAll(weapon =>
        {
            var entry = Priced<ShopWeaponItemData>(weapon.id, weapon.type, weapon.description);
            entry.weapon_stat = weapon.weapon_stat;
            return entry;
        }),
        boostPacks = catalogue.boostPacks.ConvertAll(boost =>
        {
            var entry = Priced<ShopBoostPackItemData>(boost.id, "Boost Pack", boost.description);
            // Priced has already thrown if the id has no line in store.json, so Find cannot give
            // null here.
            entry.amount = Find(boost.id)!.Amount;
            return entry;
        }),
        coinPacks = Items.FindAll(item => item.Goods.IsCoins).ConvertAll(pack =>
        {
            // Coin packs carry a gem price beside the taka price that Pack fills in. A pack with
            // Gems 0 is listed at 0, because Offered gives 99 / 100, which is 0 in whole numbers.
            var entry = Pack<ShopCoinPackItemData>(pack, "Coins Pack", "coins");
            (entry.originalPriceInGem, entry.offeredPriceInGem) = (pack.Gems, pack.Offered(pack.Gems));
            return entry;
        }),
        gemPacks = Items.FindAll(item => item.Goods.IsGems)
            .ConvertAll(pack => Pack<ShopGemPackItemData>(pack, "Gems Pack", "gems")),
        bundle = Items.FindAll(item => item.IsBundle).ConvertAll(bundle => new ShopBundleItemData
        {
            itemId = bundle.Id,
            itemType = "Bundle",
            itemName = bundle.Name,
            bundleData = bundle.Contents!,
            itemOffer = bundle.Discount,
            originalPrice = bundle.ListPrice,
            offeredPrice = bundle.Price,
            hasMb = bundle.HasMb,
        }),
    };

    private static T Priced<T>(string id, string type, string description) where T : ShopPricedItemData, new()
    {
        // A catalogue item without a price stops the whole listing from being built, rather than
        // appearing as free.
        var item = Find(id) ?? throw new InvalidDataException($"store.json has no price for {id}.");
        return new T
        {
            itemId = id,
            itemType = type,
            itemName = item.Name,
            itemDescription = description,
            itemOffer = item.Discount,
            originalPrice = item.ListPrice,
            offeredPrice = item.Price,
        };
    }

    /// <summary>
    /// For packs that need no catalogue entry: the description is made from the amount, so 500 with
    /// the unit "coins" reads "500 coins". A discount of 10 on 99 taka offers (99 × 90 + 99) / 100,
    /// which is 90.
    /// </summary>
    private static T Pack<T>(StoreItem pack, string type, string unit) where T : ShopCurrencyPackData, new() => new()
    {
        itemId = pack.Id,
        itemType = type,
        itemName = pack.Name,
        itemDescription = $"{pack.Amount} {unit}",
        amount = pack.Amount,
        itemOffer = pack.Discount,
        originalPriceInTaka = pack.Taka,
        offeredPriceInTaka = pack.Offered(pack.Taka),
    };
}
