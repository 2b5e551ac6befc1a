/*
 * Serves the policy pages under game_urls/, taking each page's text from its content file when the
 * page is asked for.
 */
namespace Zorvane.Server.Policies;

internal static class PolicyEndpoints
{
    public static void Map(RouteTable routes)
    {
        (string File, string Title)[] pages =
        [
            ("privacy-policy.html", "Privacy Policy"),
            ("terms.html", "User Agreement"),
            ("payment_policy.html", "Payment Policy"),
        ];
        foreach (var (file, title) in pages) routes.Site.Get("game_urls/" + file, _ => Reply.Page(title, ContentFile.Text(file)));
    }
}
