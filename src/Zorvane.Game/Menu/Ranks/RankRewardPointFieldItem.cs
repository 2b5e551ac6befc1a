/*
 * Writes one row of the points board; RankRewardsWindowView.PointRow must have set its labels
 * before.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class RankRewardPointFieldItem : Behaviour
{
    internal Label _index = null!, _criteria = null!, _points = null!;

    public void UpdateItemInfo(int position, PointDistributionItemData entry) =>
        (_index.Text, _criteria.Text, _points.Text) = (position.ToString(), entry.criteria, entry.points.ToString());
}
