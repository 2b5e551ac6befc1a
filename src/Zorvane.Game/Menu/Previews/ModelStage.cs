using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>How the menu's windows show a model: live, in a burst of light, and turnable by dragging.</summary>
public static class ModelStage
{
    private static readonly Lazy<Mesh> Podium = new(() => new MeshBuilder()
        .Lathe(new(0, -0.16f, 0), [new(0.74f, 0), new(0.74f, 0.06f), new(0.68f, 0.06f)], Colors.Saffron, sides: 28)
        .Lathe(new(0, -0.1f, 0), [new(0.68f, 0), new(0.68f, 0.09f)], Colors.Indigo.Lighter(0.15f), sides: 28)
        .Ring(Vector3.Zero, 0.58f, 0.68f, Colors.Marigold, sides: 28).Build());

    /// <summary>For a character. Put it into the view with <see cref="Stand"/>.</summary>
    public static Widget ForFigure(out ModelView view, Color? glow = null) => Build(out view, glow, new(1.6f, 2.75f));

    /// <summary>For a weapon or a parachute, which fills about two metres either way.</summary>
    public static Widget ForItem(out ModelView view, Color? glow = null, float side = 2.3f) => Build(out view, glow, new(side));

    /// <summary>Replaces what the view shows by a character on a podium, facing the viewer.</summary>
    public static Entity Stand(this ModelView view, Entity figure)
    {
        view.Container.LocalRotation = Quaternion.Identity;
        view.Show(figure);
        view.Container.AddChild(new Entity("Podium").With(new MeshRenderer(Podium.Value)));
        return figure;
    }

    private static Widget Build(out ModelView view, Color? glow, Vector2 framing) =>
        Ui.Showcase(view = new ModelView { Framing = framing, TurnPerUnit = 0.7f, BlocksPointer = true }, glow);
}
