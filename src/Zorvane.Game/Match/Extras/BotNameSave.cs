namespace Halvorn.Zorvane.Match;

/// <summary>Stores the bot name that a label shows.</summary>
public sealed class BotNameSave(Label botNameTxt) : Behaviour
{
    protected override void OnStart() => Preferences.SetString("BotName", botNameTxt.Text);
}
