/*
 * Holds the signals as static fields, so that raisers and listeners need no reference to each
 * other and no scene owns them. The raising methods write a log line and then raise. Signals
 * without values share one private helper for this, while the two that carry values do it
 * themselves.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>The start-up's steps, and three events that outlive it: task counts, fade-in done and signed in elsewhere.</summary>
public static class LoadingEvents
{
    /// <summary>Whether the application is up to date, and the reply's body.</summary>
    public static readonly Signal<bool, string> OnGameVersionCheckComplete = new();

    public static readonly Signal OnFacebookSdkInitialized = new();
    public static readonly Signal OnGoogleAndCloudSdkInitialized = new();
    public static readonly Signal OnPushInitialized = new();
    public static readonly Signal OnRoomServiceInitialized = new();

    /// <summary>Tasks started and tasks completed, by whichever scene is counting.</summary>
    public static readonly Signal<int, int> OnTaskChanged = new();

    public static readonly Signal OnLoadingComplete = new();
    /// <summary>
    /// Can be raised off the main thread, so a listener that touches the screen must queue its
    /// work, as CommonUiManager does.
    /// </summary>
    public static readonly Signal OnLoggedInFromOtherDevice = new();
    public static readonly Signal OnSceneLoadingComplete = new();

    public static void FireEvent_OnGameVersionCheckComplete(bool isSameVersion, string response)
    {
        Log.Info("FireEvent_OnGameVersionCheckCompleted");
        OnGameVersionCheckComplete.Raise(isSameVersion, response);
    }

    /// <summary>
    /// The total comes first: two tasks done out of five is (5, 2). Both are integers, so the
    /// compiler would not notice a swap.
    /// </summary>
    public static void FireEvent_OnTaskChanged(int totalTaskCount, int taskCompletedCount)
    {
        Log.Info(nameof(FireEvent_OnTaskChanged));
        OnTaskChanged.Raise(totalTaskCount, taskCompletedCount);
    }

    public static void FireEvent_OnFacebookSdkInitialized() => Fire(OnFacebookSdkInitialized);

    public static void FireEvent_OnGoogleAndCloudSdkInitialized() => Fire(OnGoogleAndCloudSdkInitialized);

    public static void FireEvent_OnPushInitialized() => Fire(OnPushInitialized);

    public static void FireEvent_OnRoomServiceInitialized() => Fire(OnRoomServiceInitialized);

    public static void FireEvent_OnLoadingComplete() => Fire(OnLoadingComplete);

    public static void FireEvent_OnLoggedInFromOtherDevice() => Fire(OnLoggedInFromOtherDevice);

    public static void FireEvent_OnSceneLoadingComplete() => Fire(OnSceneLoadingComplete);

    /// <summary>
    /// The compiler fills in the raiser with the calling method's name, so each caller passes only
    /// its signal and FireEvent_OnPushInitialized is logged under that name.
    /// </summary>
    private static void Fire(Signal signal, [System.Runtime.CompilerServices.CallerMemberName] string raiser = "")
    {
        // Logged before raising, so the entry stands ahead of whatever the listeners log.
        Log.Info(raiser);
        signal.Raise();
    }
}
