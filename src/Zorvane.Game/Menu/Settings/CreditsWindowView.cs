/*
 * Builds the credits screen around any back action, so that the credits window and the older
 * settings panel can both use it. A model view in the middle carries CurtainCall, which on its
 * start adds one fighter for each character preview and sets it celebrating.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class CreditsWindowView
{
    public static Widget Build(CreditsWindowController credits) => Build(credits.OnClick_BackButton);

    public static Widget Build(Action onBack) =>
        Ui.Window("Credits", Icons.Heart, onBack,
            Ui.Text("ZORVANE", Text.Hero).Coloured(Colors.Marigold).Middle(),
            new ModelView { Framing = new(10.4f, 2.7f), Focus = new(0, 1.15f, 0), Pitch = 4 }.With(new CurtainCall()).Grow(),
            Ui.Row(Gap.Medium,
                Credit(Icons.Crown, "Made by Halvorn",
                    "Design, code, art and music. Every model, picture and sound is made in code."),
                Credit(Ornaments.Flower, "Inspired by",
                    "The rickshaw painters, rooftops and river steps of Dhaka and Chattogram."),
                Credit(Icons.Heart, "With thanks",
                    "To the authors of the open-source libraries it runs on, and to you for playing.")));

    private static Widget Credit(Picture icon, string title, string text) =>
        Ui.Panel(Ui.Row(Gap.Small, Ui.Icon(icon), Ui.Heading(title)), Ui.Body(text)).Grow();

    /// <summary>All the fighters in a row, each with a celebration of their own; built when first seen.</summary>
    private sealed class CurtainCall : Behaviour
    {
        private const float Spacing = 1.65f;

        protected override void OnStart()
        {
            foreach (var (index, template) in Previews.Characters.Index())
            {
                // The cast ties this behaviour to a ModelView; on any other owner it throws.
                var fighter = ((ModelView)Owner).Container.AddChild(template());
                // Centres the row on x = 0. With three fighters the factors are 1, 0 and -1, so
                // they stand at 1.65, 0 and -1.65, the first at the largest x.
                fighter.LocalPosition = Vector3.UnitX * Spacing * ((Previews.Characters.Count - 1) / 2f - index);
                // The remainder wraps round the list, so celebrations repeat when there are fewer
                // of them than fighters. The list must hold at least one.
                fighter.Get<Animator>().Play(Previews.Celebrations[index % Previews.Celebrations.Count].Name);
            }
        }
    }
}
