/*
 * Loads the catalogue once, when the class is first used, and answers questions about item ids
 * from memory. Load replaces each character's levels with a computed ladder, and the set of
 * ownable ids is then gathered from the result. Boost packs have names here but cannot be owned.
 */
namespace Zorvane.Server.Catalogue;

/// <summary>The game's items, from catalogue.json. Their order is also the order of the game's models and pictures.</summary>
internal static class ItemCatalogue
{
    /// <summary>
    /// Must stay above OwnableIds: static fields are initialised from top to bottom, and that one
    /// reads Items.
    /// </summary>
    public static readonly GameItemsData Items = Load();

    private static readonly HashSet<string> OwnableIds =
    [
        .. Items.characters.Select(item => item.id), .. Items.animations.Select(item => item.id),
        .. Items.weapons.Select(item => item.id), .. Items.parachutes.Select(item => item.id),
    ];

    public static bool IsOwnable(string itemId) => OwnableIds.Contains(itemId);

    /// <summary>
    /// Boost packs come last, with Single, so an id found in no list throws instead of giving null.
    /// </summary>
    public static string NameOf(string itemId) =>
        Items.characters.Find(item => item.id == itemId)?.name ?? Items.animations.Find(item => item.id == itemId)?.name
        ?? Items.weapons.Find(item => item.id == itemId)?.name ?? Items.parachutes.Find(item => item.id == itemId)?.name
        ?? Items.boostPacks.Single(item => item.id == itemId).name;

    // The file gives each character's first level; the others follow from one rule of growth.
    private static GameItemsData Load()
    {
        var (growth, items) = ContentFile.Read<File>("catalogue.json");
        foreach (var character in items.characters)
        {
            var first = character.levels[0];
            // Step 0 repeats the first level at price 0; step 2 is level 3, costs 2 * growth.Price
            // and adds 2 * growth.Health. Speed does not grow.
            character.levels = [.. Enumerable.Range(0, growth.Levels).Select(step => new Levels
            {
                level = step + 1,
                upgrade_price = step * growth.Price,
                health = first.health + step * growth.Health,
                damage = first.damage + step * growth.Damage,
                range = first.range + step * growth.Range,
                speed = first.speed,
            })];
        }

        return items;
    }

    private sealed record File(Growth PerLevel, GameItemsData Items);

    private sealed record Growth(int Levels, int Price, float Health, float Damage, float Range);
}
