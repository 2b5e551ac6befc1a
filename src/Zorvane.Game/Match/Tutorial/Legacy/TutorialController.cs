/*
 * Runs the how-to-play guide over widgets that are put into its fields from outside, which must be
 * done before it is created. A request to show it arrives through one of three events or a direct
 * call, picks the buttons for its origin, rewinds the guide and only then reveals the canvas. From
 * there each tap moves a counter that decides between the next picture and the last page. Leaving
 * for the lobby goes through the fader.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>
/// The first-run guide: five pictures that appear one a tap, then a last page. From the settings it only closes; from the
/// older match start it can be skipped, or left for the match, and told not to come again.
/// </summary>
public sealed class TutorialController : Behaviour
{
    private const float FadeSpeed = 0.5f;
    /// <summary>
    /// Index of the fifth picture, counted from zero.
    /// </summary>
    private const int LastPicture = 4;

    internal Widget tutorialCanvas = null!, playGuidePanel = null!, bottomPanel = null!, fader = null!;
    internal Widget[] guideTextImages = [];
    internal Button skipButton = null!, closeButton = null!;
    internal Label skipButtonText = null!;
    internal Toggle dontShowMessage = null!;
    internal Button[] navigationButtons = [];

    /// <summary>
    /// Starts past the last picture, so until ResetUserGuide has run a tap would go straight to the
    /// last page.
    /// </summary>
    public int tapCount = 5;
    public bool navigation;

    public void ShowTutorial(bool FromSettings)
    {
        if (FromSettings) InitializeTutorialThroughSettings();
        else InitializeTutorialThroughGameflow();
        ResetUserGuide();
        tutorialCanvas.SetActive(true);
        if (PopUpController.Exists) PopUpController.instance.HideWIP();
    }

    public void ResetUserGuide()
    {
        bottomPanel.SetActive(false);
        tapCount = 0;
        playGuidePanel.SetActive(true);
        foreach (var picture in guideTextImages) picture.SetActive(false);
        foreach (var button in navigationButtons) button.SetActive(false);
        navigation = false;
    }

    public void TappedOnUserGuide()
    {
        // Taps one to five show pictures 0 to 4 and leave the counter at 5; the sixth falls
        // through to the last page.
        if (tapCount <= LastPicture)
        {
            // With fewer pictures than five the tap still counts, it just shows nothing.
            if (tapCount < guideTextImages.Length) guideTextImages[tapCount].SetActive(true);
            tapCount++;
            return;
        }
        playGuidePanel.SetActive(false);
        bottomPanel.SetActive(true);
        // Only the second button is switched on; the first stays hidden from the reset. The index
        // relies on the order in which the view fills the array.
        navigationButtons[1].SetActive(true);
        navigation = true;
    }

    public void SetButtonWithSkip() => Bind("SKIP", SkipTutorial);

    public void SetButtonWithGo() => Bind("GO", Go);

    /// <summary>
    /// Leaves without storing anything: whether the guide comes back depends on the checkbox alone.
    /// </summary>
    public void SkipTutorial()
    {
        Run(FadeManager.FadeOutOld(fader, FadeSpeed, SceneNames.Lobby));
        Log.Info("Tutorial Skiped");
    }

    public void Go()
    {
        Log.Info("GO");
        Run(FadeManager.FadeOutOld(fader, FadeSpeed, SceneNames.Lobby));
    }

    /// <summary>
    /// Writes the toggle's present state, so unticking it stores false again.
    /// </summary>
    public void CheckTutorialDontShowMessage(Toggle toggle) =>
        StoredPrefsHelper.SetBool(StoredPrefsDataClass.TutorialSkiped, toggle.IsOn);

    public void OnPageChanged() { }

    /// <summary>The settings' own close: the guide goes and the settings stay.</summary>
    public void Close() => tutorialCanvas.SetActive(false);

    protected override void OnCreated()
    {
        tutorialCanvas.SetActive(false);
        fader.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Listen(SettingsController.OnShowTutorialCall, ShowTutorial);
        Listen(Shop.Legacy.MatchStartController.OnShowTutorialCall, ShowTutorial);
        Listen(Shop.Legacy.MatchStartBoostItemController.OnShowTutorialCall, ShowTutorial);
    }

    private void InitializeTutorialThroughSettings()
    {
        closeButton.SetActive(true);
        dontShowMessage.SetActive(false);
        skipButton.SetActive(false);
    }

    private void InitializeTutorialThroughGameflow()
    {
        closeButton.SetActive(false);
        dontShowMessage.SetActive(true);
        skipButton.SetActive(true);
        SetButtonWithSkip();
    }

    private void Bind(string caption, Action action)
    {
        // Clears the earlier handler first. Without this, each showing would add another, and one
        // click would start several fades.
        skipButton.Clicked.Clear();
        skipButtonText.Text = caption;
        skipButton.Clicked.Add(action);
    }
}
