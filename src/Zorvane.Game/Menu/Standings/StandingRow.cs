namespace Halvorn.Zorvane.Menu;

/// <summary>One line of a leaderboard. Each contest derives its own, which knows that contest's records.</summary>
public abstract class StandingRow : Behaviour
{
    internal Image _medal = null!;
    internal Label _place = null!, _name = null!, _score = null!;

    /// <summary>The first three places stand on a medal.</summary>
    protected void Show(int place, string name, string score, string placePrefix = "")
    {
        (_place.Text, _name.Text, _score.Text) = (placePrefix + place, name, score);
        _medal.Picture = PrizeArt.Medals.ElementAtOrDefault(place - 1);
    }
}
