/*
 * Checks two parts of the menu that follow the player's record: the inbox list and the scrolling
 * news line. Receive changes the record while the menu is open, and the tests then watch the
 * screen catch up without reopening anything.
 */
using Zorvane.Game.Tests.Menu;
using static Zorvane.Game.Tests.Menu.MenuDriving;

namespace Zorvane.Game.Tests.Progression;

public sealed class InboxAndNewsTests
{
    [Fact]
    public void A_message_opens_and_closes_and_the_inbox_follows_the_record()
    {
        // Rows end in a line on what will come; with none the empty state says what to do instead.
        const string End = "News and gifts will arrive here.", Hint = "Play a match while you wait for news and gifts.";
        using var game = InMenu();
        game.Receive(player => player.messages = [new() { title = "Subject", body = "The body" }]);
        game.Open("OnClick_InboxButton").AbsentText("The body");
        game.AssertShows(End);
        game.AbsentText(Hint);
        game.Open("Subject").AssertShows("The body");
        game.Open("Subject").AbsentText("The body");
        game.Receive(player => player.messages = []);
        game.WaitText("No message found");
        game.AssertShows(Hint);
        game.AbsentText("Subject");
        game.AbsentText(End);
    }

    [Fact]
    public void The_news_waits_scrolls_out_and_waits_again_and_a_new_feed_gets_its_whole_pause()
    {
        using var game = InMenu();
        // The text moves left, to negative offsets, so the sign is turned to make progress
        // positive.
        float Scrolled() => game.Read(() => -Scenes.FindAll<NewsScroller>().Single()._text.Offset.X);
        // This uses up part of the old feed's pause. Were the pause not restarted by the new feed,
        // the text would already be moving after the next 1.8 seconds.
        game.Sleep(1);
        game.Receive(player => player.newsFeeds = ["A", "B"]);
        game.AssertShows("News:  A.  B. ");
        game.Sleep(1.8);
        Assert.Equal(0, Scrolled());
        game.Sleep(1.2);
        Assert.InRange(Scrolled(), 45, 55);

        Assert.True(game.Rig.StepUntil(() => Scrolled() == 0, within: 3));
        game.Sleep(1.8);
        Assert.Equal(0, Scrolled());
        // Still at 0 after 1.8 seconds and moving by 2.3 puts the end of the pause between the
        // two.
        game.Sleep(0.5);
        Assert.True(Scrolled() > 0);
    }
}
