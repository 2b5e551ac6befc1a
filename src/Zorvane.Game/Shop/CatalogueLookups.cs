namespace Halvorn.Zorvane.Shop;

/// <summary>Joins what a player owns to the catalogue. A position that lacks its record or its model is passed over.</summary>
public static class CatalogueLookups
{
    extension(GameItemsDataManager items)
    {
        public IEnumerable<int> OwnedCharacters(IEnumerable<UnlockedCharacterItem> unlocked) =>
            Owned(unlocked.Select(item => item.unlocked_status), items._characterDataItems, items._characterUiTemplates);

        public IEnumerable<int> OwnedAnimations(IEnumerable<int> unlocked) =>
            Owned(unlocked, items._animationDataItems, items._celebrationAnimationClips);

        public IEnumerable<int> OwnedParachutes(IEnumerable<int> unlocked) =>
            Owned(unlocked, items._parachuteDataItems, items._parachuteUiTemplates);

        public IEnumerable<int> OwnedWeapons(IEnumerable<int> unlocked) =>
            Owned(unlocked, items._weaponDataItems, items._weaponUiTemplates);

        /// <summary>A fresh preview of a character; the first one for a position that has none.</summary>
        public Entity CharacterModel(int index) =>
            (items._characterUiTemplates.ElementAtOrDefault(index) ?? items._characterUiTemplates[0])();
    }

    /// <summary>The figures of a level, or of the nearest one that the catalogue has.</summary>
    public static Levels LevelAt(this CharacterItemData character, int index) =>
        character.levels.Count == 0 ? new() : character.levels[Math.Clamp(index, 0, character.levels.Count - 1)];

    private static IEnumerable<int> Owned(IEnumerable<int> flags, IReadOnlyList<object> records, IReadOnlyList<object> models) =>
        flags.Take(Math.Min(records.Count, models.Count)).Index().Where(flag => flag.Item == 1).Select(flag => flag.Index);
}
