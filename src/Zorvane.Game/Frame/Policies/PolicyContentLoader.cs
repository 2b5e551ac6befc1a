namespace Halvorn.Zorvane.Frame;

/// <summary>Shows a policy page in the shared web view, inside a rectangle of a screen that has no window of its own.</summary>
public sealed class PolicyContentLoader(Widget referenceUITransform) : Behaviour
{
    public bool isPrivacypolicy, isUserAgreement, isPaymentPolicy;

    public void LoadContent()
    {
        var page = isPrivacypolicy ? PolicyPages.Privacy
            : isUserAgreement ? PolicyPages.Terms
            : isPaymentPolicy ? PolicyPages.Payment
            : null;
        if (page is null) Log.Error("No Policy Selected");
        else WebViewController.Instance.CallWebView(referenceUITransform, page, isCustomView: true);
    }

    public void DestroyView() => WebViewController.Instance.DestroyWebView();
}
