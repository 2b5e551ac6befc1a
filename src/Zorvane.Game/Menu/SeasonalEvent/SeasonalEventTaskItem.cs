/*
 * Shows one seasonal task as a row and passes a click on its button to the window. The window
 * calls UpdateSeasonalEventTaskItem as it refills its list; that keeps the task and the window,
 * which a later click needs, and lets ClaimButton choose between progress and button. The row does
 * not change the claim status after a click: its look follows the next task it is given.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One task of the event: its progress, and then the button that collects its reward.</summary>
public sealed class SeasonalEventTaskItem : Behaviour
{
    internal Label _name = null!, _points = null!, _progress = null!, _rewardAmount = null!, _collectLabel = null!;
    internal Image _reward = null!;
    internal Slider _progressSlider = null!;
    internal Button _collectButton = null!;

    private SeasonalEventTask _task = new();
    private SeasonalEventWindowController _window = null!;

    public void UpdateSeasonalEventTaskItem(SeasonalEventTask task, SeasonalEventWindowController window)
    {
        (_task, _window) = (task, window);
        (_name.Text, _points.Text, _progress.Text) =
            (task.task_name, $"{task.points}", $"{task.progress_count}/{task.max_count}");
        (_progressSlider.Max, _progressSlider.Value) = (task.max_count, task.progress_count);
        (_reward.Picture, _rewardAmount.Text) = (RewardLook.OfPrize(task.task_reward), $"{task.reward_amount}");
        // Comes after _task is set, because it reads the status from there.
        ClaimButton();
    }

    /// <summary>
    /// Sets the look only and sends nothing. Claimable shows a button that can be pressed, Claimed
    /// shows the same button disabled as "Collected", and any other status hides it and leaves the
    /// progress text.
    /// </summary>
    public void ClaimButton()
    {
        var status = (SeasonalEventTaskCollectStatus)_task.claim_status;
        var isDone = status is SeasonalEventTaskCollectStatus.Claimable or SeasonalEventTaskCollectStatus.Claimed;
        _progress.SetActive(!isDone);
        _collectButton.SetActive(isDone);
        _collectButton.IsInteractable = status == SeasonalEventTaskCollectStatus.Claimable;
        (_collectLabel.Text, _collectLabel.Style, _collectButton.Skin) = _collectButton.IsInteractable
            ? ("Collect", Theme.Text.SmallButton with { Color = Color.White }, Theme.Skins.Primary)
            : ("Collected", Theme.Text.Strong with { Color = Color.Black }, Theme.Skins.Fill(Theme.Colors.Good));
    }

    public void OnClick_ClaimSeasonalTaskRewardButton()
    {
        NewAudioManager.Click();
        _window.SeasonalEventReward(_task);
    }
}
