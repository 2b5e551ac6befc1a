/*
 * Keeps a solo or duo choice in two separate managers, each reachable through its Instance while
 * it lives. GameModeManager also moves the character panel, switches the invite button and writes
 * the mode to a label in every frame, and ShowText polls it for a second label.
 * GameSelectionManager keeps and logs its own flag, and neither manager passes its choice to the
 * other.
 */
namespace Halvorn.Zorvane.DevTools;

// An early solo or duo choice, before the party screens.

public sealed class GameModeManager(Widget characterMainPanel, Label showGameMode, SceneObject inviteButton) : Behaviour
{
    private const float DuoShift = 1.5f;

    public static GameModeManager? Instance { get; private set; }

    public Widget characterMainPanel = characterMainPanel;
    public Label showGameMode = showGameMode;
    public SceneObject inviteButton = inviteButton;
    public Widget? characterPanel;
    public bool duo;

    public bool FinalMode() => duo;

    public void SelectDuo()
    {
        if (characterPanel is not null) characterPanel.Offset -= new Vector2(DuoShift, 0);
        inviteButton.SetActive(true);
        duo = true;
    }

    public void SelectSolo()
    {
        // Only X is reset, so the panel keeps its vertical offset.
        if (characterPanel is not null) characterPanel.Offset = characterPanel.Offset with { X = 0 };
        inviteButton.SetActive(false);
        duo = false;
    }

    protected override void OnCreated() => (Instance, duo) = (this, false);

    protected override void OnFrame()
    {
        // Looked up in every frame, so a replaced first child is picked up. An empty holder leaves
        // the last reference in place, and a first child that is no Widget gives null.
        if (characterMainPanel.Children.Count > 0) characterPanel = characterMainPanel.Children[0] as Widget;
        showGameMode.Text = duo ? "DUO" : "SOLO";
    }

    protected override void OnDestroyed()
    {
        // A newer instance may have taken the slot, and destroying the older one must not clear
        // it.
        if (Instance == this) Instance = null;
    }
}

public sealed class ShowText(Label text) : Behaviour
{
    public Label text = text;

    protected override void OnFrame()
    {
        if (GameModeManager.Instance is { } modes) text.Text = $"Game Mode is Duo ? : {(modes.FinalMode() ? "True" : "False")}";
    }
}

public sealed class GameSelectionManager : Behaviour
{
    public static GameSelectionManager? Instance { get; private set; }

    public bool duo;

    public static void OpenPanel(SceneObject obj) => obj.SetActive(true);

    public static void ClosePanel(SceneObject obj) => obj.SetActive(false);

    public void Solo()
    {
        duo = false;
        Log.Info($"Match Type : SOLO and duo ={duo}");
    }

    public void Duo()
    {
        duo = true;
        Log.Info($"Match Type : DUO and duo ={duo}");
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }
}
