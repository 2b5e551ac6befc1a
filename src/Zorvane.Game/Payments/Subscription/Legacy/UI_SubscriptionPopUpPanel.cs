/*
 * Shows a reminder that drops in and slides out, unless the player is subscribed or has silenced
 * it for the day. The silence is a date string in Preferences: the toggle writes it and Open
 * compares it with today. OnEnabled sets the hidden starting pose from which OpenAnimation moves,
 * and CloseAnimation deactivates the panel once the bar has left.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Payments;

/// <summary>The daily reminder to subscribe. A player who ticks its box does not see it again that day.</summary>
public sealed class UI_SubscriptionPopUpPanel : Behaviour
{
    /// <summary>
    /// Day zero exists in no calendar month, so this text can never equal Today and the reminder
    /// stays allowed.
    /// </summary>
    private const string NoDay = "00/00/00";
    private const float BarTravel = 763;

    public static string defaultValue = NoDay;

    internal UI_SubscriptionPanel subscriptionPanel = null!;
    internal Widget imageofBlackBackground = null!, barPanel = null!, canvasGroup = null!;
    internal Button buttonSkip = null!, buttonClose = null!;
    internal Toggle buttonToggleSub = null!;

    /// <summary>
    /// Used both for storing and for comparing, so plain text equality is enough as long as the
    /// culture's short date format stays the same.
    /// </summary>
    private static string Today => Time.Now.ToString("d", CultureInfo.CurrentCulture);

    private Widget Panel => (Widget)Owner;

    public void Open()
    {
        var stored = Preferences.GetString(StoredPrefsDataClass.DaySubPopUpOff, NoDay);
        if (PlayerDataLocalStorage.SubscriptionStatusFlag || stored == Today) return;
        Panel.SetActive(true);
        OpenAnimation();
    }

    public void Close() => CloseAnimation();

    public void OpenAnimation()
    {
        canvasGroup.IsInteractable = true;
        // Running tweens are stopped first, so that opening during a close does not leave two of
        // them pulling at one widget.
        imageofBlackBackground.StopTweens();
        imageofBlackBackground.FadeTo(0.8f, 0.5f);
        barPanel.StopTweens();
        barPanel.MoveTo(Vector2.Zero, 0.25f).Eased(Ease.Bounce);
    }

    public void CloseAnimation()
    {
        // Blocks input while the bar slides away; OpenAnimation allows it again.
        canvasGroup.IsInteractable = false;
        imageofBlackBackground.StopTweens();
        imageofBlackBackground.FadeTo(0, 0.5f);
        barPanel.StopTweens();
        // The easing is the bounce played backwards: at t = 0.25 it gives 1 - Bounce(0.75). The
        // panel may go inactive only after the move, or the slide would not be seen.
        barPanel.MoveTo(new(0, -BarTravel), 0.25f).Eased(t => 1 - Ease.Bounce(1 - t)).Then(() => Panel.SetActive(false));
    }

    public void OnClick_ToggleSub(bool isOn) =>
        Preferences.SetString(StoredPrefsDataClass.DaySubPopUpOff, isOn ? Today : NoDay);

    public void OnClick_SkipButton() => CloseAnimation();

    public void OnClick_SubscribeButton()
    {
        subscriptionPanel.OpenPanels();
        CloseAnimation();
    }

    protected override void OnEnabled()
    {
        imageofBlackBackground.Opacity = 0;
        barPanel.Offset = new(0, -BarTravel);
    }
}
