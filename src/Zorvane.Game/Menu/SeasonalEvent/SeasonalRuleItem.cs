/*
 * Writes a rule's number and text into two labels, which SeasonalEventWindowView.Rule must assign
 * first.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class SeasonalRuleItem : Behaviour
{
    internal Label _index = null!, _rule = null!;

    /// <summary>Rules are counted from 1.</summary>
    public void UpdateSeasonalEventTaskConestRule(int index, string rule) => (_index.Text, _rule.Text) = ($"{index}.", rule);
}
