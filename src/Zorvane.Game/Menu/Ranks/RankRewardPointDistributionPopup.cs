/*
 * Fills the points board with one numbered row per entry.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The board that lists how rank points are earned.</summary>
public sealed class RankRewardPointDistributionPopup : Behaviour
{
    internal Widget _rows = null!;

    /// <summary>
    /// Index counts from 0, so 1 is added and the first row reads 1.
    /// </summary>
    public void UpdatePointDistributionBoard(IEnumerable<PointDistributionItemData> entries) =>
        _rows.Refill(entries.Index(), (RankRewardPointFieldItem row) => RankRewardsWindowView.PointRow(row),
            (row, entry) => row.UpdateItemInfo(entry.Index + 1, entry.Item));

    public void CleanContainer() => _rows.DestroyChildren();
}
