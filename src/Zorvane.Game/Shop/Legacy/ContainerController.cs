/*
 * Shows a notice in place of a shop list that has run empty. The owner's name picks the wording
 * from a fixed table, and the number of the owner's children decides whether the notice is
 * visible. Both steps run when the behaviour is enabled and again when ShopController raises
 * OnCheckEmptyContainer.
 */
namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A list of the older shop. It says, in words chosen by its own name, when it has nothing to show.</summary>
public sealed class ContainerController : Behaviour
{
    /// <summary>
    /// Keys must equal the owner's name exactly, case included.
    /// </summary>
    private static readonly Dictionary<string, string> EmptyTexts = new()
    {
        ["CharacterListMulti"] = "No more characters left.\nNew characters are coming soon!",
        ["AnimationListMulti"] = "No more celebration left.\nNew celebration are coming soon!",
        ["WeaponListMulti"] = "No more weapons left.\nNew weapons are coming soon!",
        ["ParachuteListMulti"] = "No more parachutes left.\nNew parachutes are coming soon!",
        ["CoinPackListMulti"] = "Coming Soon! \nThis item will be available in the final version.",
        ["GemPackListMulti"] = "Coming Soon! \nThis item will be available in the final version.",
        ["BoostPackListMulti"] = "Coming Soon! \nThis item will be available in the final version.",
        ["BundleListMulti"] = "Coming Soon! \nThis item will be available in the next updates.",
    };

    internal Label emptyStateText = null!;

    /// <summary>What shows with the text: the text and its picture.</summary>
    internal Widget emptyState = null!;

    public void CheckEmptyState()
    {
        // An unlisted name is logged and leaves the old text in place, yet the visibility is still
        // updated below.
        if (EmptyTexts.TryGetValue(Owner.Name, out var text)) emptyStateText.Text = text;
        else Log.Error("Name not match : " + Owner.Name);
        SetContainerVisibility();
    }

    /// <summary>
    /// Children marked as doomed do not count, so a list whose last row is being destroyed already
    /// shows as empty.
    /// </summary>
    public void SetContainerVisibility() => emptyState.SetActive(Owner.Children.Count(child => !child.IsDoomed) == 0);

    protected override void OnEnabled()
    {
        Listen(ShopController.OnCheckEmptyContainer, CheckEmptyState);
        CheckEmptyState();
    }
}
