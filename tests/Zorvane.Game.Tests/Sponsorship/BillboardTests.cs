/*
 * Runs game clients against a test server to check that a campaign's pictures replace the posters
 * in the scene and that views of a billboard are reported. Dress starts one client with an altered
 * campaign reply, and Sponsored reads back which slots then show something other than their scene
 * texture. The impression test drives two clients itself and moves their characters with Place. In
 * both paths the campaign reply has to be altered before the lobby is entered, or the change comes
 * too late for the match.
 */
using System.Buffers.Text;
using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Sponsorship;
using SkiaSharp;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Zorvane.Game.Tests.Sponsorship;

/// <summary>
/// xUnit builds a new instance for each test case, so no case shares a rig, its profile folder or
/// its recorded requests with another.
/// </summary>
public sealed class BillboardTests : IDisposable
{
    private readonly Rig _rig = new();

    private static SponsorAdManager Manager => Scenes.FindAll<SponsorAdManager>().Single();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_campaigns_pictures_are_cached_as_jpeg_and_replace_all_eight_posters()
    {
        var game = Dress(_ => { });

        Assert.Equal(Enum.GetValues<BillboardSlot>(), Sponsored(game));
        var files = Directory.GetFiles(Path.Combine(game.ProfileFolder, "AdBanner"));
        Assert.Equal(8, files.Length);
        // FF D8 are the first two bytes of a JPEG, so this goes by the content and not by the
        // file's extension.
        Assert.All(files, file => Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(file)[..2]));

        // Without a new campaign only what has gone from the cache is fetched again.
        File.Delete(files[0]);
        game.Do(() =>
        {
            // With the flag down the reload keeps what is cached: eight first downloads and one
            // for the deleted file make the nine requests counted below.
            Manager.newCampaignArrived = false;
            Manager.Run(Manager.LoadAdvertisingImages());
        });
        game.Sleep(1);
        Assert.Equal(9, game.Wire.Requests.Count(request => request.Url.AbsolutePath.Contains("/poster/")));
        Assert.True(File.Exists(files[0]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{0}pictures/poster/missing.png")]
    [InlineData("{0}game_urls/terms.html")]
    [InlineData("file:///etc/hostname")]
    public void A_slot_without_a_usable_picture_keeps_its_poster_and_holds_up_no_other(string address)
    {
        // An empty address becomes an empty list. The others pass through string.Format, which
        // leaves an address without {0} as it is.
        var game = Dress(campaign =>
            campaign["NinthSquare"] = address == "" ? [] : new JsonArray(string.Format(address, _rig.Server.BackendOrigin)));

        Assert.Equal(Enum.GetValues<BillboardSlot>().Except([BillboardSlot.NinthSquare]), Sponsored(game));
        Assert.False(File.Exists(Path.Combine(game.ProfileFolder, "AdBanner", "9thFloorSquare.jpg")));
    }

    /// <summary>
    /// An empty BillboardImage clears all the slots, although the other slots still have pictures
    /// of their own in the campaign.
    /// </summary>
    [Fact]
    public void A_campaign_without_its_main_picture_shows_none() =>
        Assert.Empty(Sponsored(Dress(campaign => campaign["BillboardImage"] = new JsonArray())));

    [Fact]
    public void A_huge_picture_is_not_stored()
    {
        // The picture is small in bytes but 20,000 pixels wide. Write must return false and also
        // leave no file behind.
        using var bitmap = new SKBitmap(20_000, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var file = Path.Combine(_rig.Folder, "huge.jpg");

        Assert.False(AdCache.Write(file, png.ToArray()) || File.Exists(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_entry_of_a_human_is_reported_once_at_game_over_if_the_campaign_is_known(bool isKnown)
    {
        var players = _rig.StartPlayers(2);
        var (host, guest) = (players[0], players[1]);
        // Has to come before the lobby, so that the host never gets a campaign to report on.
        if (!isKnown) host.Wire.Answer("ad-campaign", 500);
        players.EnterLobby(new MatchSetup(GameMode.Custom));
        foreach (var player in players) player.WaitLanded();
        var (board, away) = (new Vector3(-131, 0, 11), new Vector3(-131, 0, -4));
        Place(host, away);
        Place(guest, away);
        // Drops whatever was counted during the landing, so that only the entries staged below
        // make up the total.
        host.Do(() => SendBillboardAdsImpression.Instance.count = 0);

        // The host enters twice, with a step away between, and the guest once, which gives the 3
        // expected in the report. The bot put on the same spot adds nothing.
        Place(host, board);
        Place(host, away);
        Place(host, board);
        Place(guest, board + Vector3.UnitX * 2);
        host.Do(() => GameManager.Instance.AliveCharacters
            .Last(other => other.PlayerConfig._playerType == ZorvanePlayerType.ZorvaneBot).Entity.Position = board);
        _rig.Sleep(0.2);
        Assert.DoesNotContain(host.Wire.To("ad-campaign"), request => request.Method == "POST");
        // Leaves the host as the last one alive, which ends the match and so triggers the report.
        host.Do(() => GameManager.Instance.AliveCharacters.FindAll(other => other != MatchDriving.Own)
            .ForEach(other => MatchDriving.Kill(other)));
        host.WaitUntil(() => GameManager.Instance._isGameOver);
        host.Sleep(2);

        var reports = host.Wire.To("ad-campaign").Where(request => request.Method == "POST").ToList();
        Assert.Equal(isKnown ? 1 : 0, reports.Count);
        foreach (var report in reports)
        {
            var token = (string)Assert.Single(JsonNode.Parse(report.Body)!.AsObject(), member => member.Key == "token").Value!;
            // The middle part of the token is its Base64Url payload. It is compared as exact text,
            // so member order and the unquoted player id matter too.
            Assert.Equal(
                $$"""{"playerId":{{host.SavedPlayer.playerBasicInfo.userId}},"campaignId":1,"impression":3}""",
                Encoding.UTF8.GetString(Base64Url.DecodeFromChars(token.Split('.')[1])));
            Assert.Equal(200, report.Status);
            Assert.False(report.Headers.ContainsKey("Authorization"));
        }
    }

    /// <summary>
    /// A slot counts only with exactly one surface, fully opaque, whose texture is set and differs
    /// from the scene's own. A second surface fails the test instead of being skipped.
    /// </summary>
    private static BillboardSlot[] Sponsored(GameClient game) => game.Read(() => Enum.GetValues<BillboardSlot>()
        .Where(slot => Assert.Single(Manager[slot].Surfaces) is { Tint.A: 255, Texture: { } shown }
            && shown != Manager[slot].SceneTexture)
        .ToArray());

    private GameClient Dress(Action<JsonNode> change)
    {
        var players = _rig.StartPlayers(1);
        players[0].Wire.Rewrite("ad-campaign", reply =>
        {
            var campaign = JsonNode.Parse(reply)!;
            change(campaign);
            return campaign.ToJsonString();
        });
        players.EnterLobby(MatchSetup.Quiet);
        _rig.Sleep(2);
        return players[0];
    }

    private void Place(GameClient player, Vector3 position)
    {
        player.Do(() => (MatchDriving.Own.Entity.Position, MatchDriving.Own.Armor) = (position, 10_000));
        _rig.Sleep(0.8);
    }
}
