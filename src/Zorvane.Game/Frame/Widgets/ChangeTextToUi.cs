/*
 * Sets its owner's text once at start; the owner must be a Label.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class ChangeTextToUi(string textEntered) : Behaviour
{
    protected override void OnStart() => ((Label)Owner).Text = textEntered;
}
