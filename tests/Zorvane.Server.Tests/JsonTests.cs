/*
 * Pins down how Json writes and reads the protocol's records. Writing keeps declaration order and
 * turns a null text into an empty one. Reading fills whatever is missing, null or unreadable with
 * empty values, so that callers need no null checks.
 */
using System.Numerics;

namespace Zorvane.Server.Tests;

public class JsonTests
{
    /// <summary>
    /// Mixes fields with properties and has a computed IsNamed, which must stay out of the written
    /// text. Day appears as 2, the number of Tuesday.
    /// </summary>
    private sealed class Mixed
    {
        public DayOfWeek Day = DayOfWeek.Tuesday;
        public string? Name { get; set; }
        public Vector3 Spot = new(0.1f, 2, -3);
        public int[]? Counts = [1];
        public bool IsNamed => Name is not null;
    }

    [Fact]
    public void Members_are_written_in_declaration_order_with_plain_values()
    {
        Assert.Equal("""{"Day":2,"Name":"","Spot":{"x":0.1,"y":2,"z":-3},"Counts":[1]}""", Json.Write(new Mixed()));
        Assert.Equal("""{"b":"\"রাফি\"","a":1}""", Json.Write(new { b = "\"রাফি\"", a = 1 }));
        Assert.Equal(new Vector3(0.1f, 2, -3), Json.Read<Vector3>(Json.Write(new Mixed().Spot, indented: true)));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("<html>Bad gateway</html>", false)]
    [InlineData("null", false)]
    [InlineData("""{"data":{"token":""", false)]
    [InlineData("""{"Code":5,"data":null}""", true)]
    [InlineData("""{"code":null,"data":{"token":null,"newsFeeds":null,"playerBasicInfo":null}}""", true)]
    public void What_is_missing_reads_as_empty_and_never_as_null(string body, bool readable)
    {
        // The result tells whether the body could be parsed, but reply is filled either way. The
        // "Code":5 case counts as readable and yet leaves no trace in the reply.
        Assert.Equal(readable, Json.TryRead(body, out PlayerInformationResponse reply));
        Assert.Equal(Json.Write(new PlayerInformationResponse()), Json.Write(reply));
        Assert.Equal("", reply.data.token);
    }

    [Fact]
    public void Records_without_initial_values_and_null_list_entries_are_filled_too()
    {
        // An explicit null gives an empty array, not the initial [1].
        Assert.Empty(Json.Read<Mixed>("""{"Counts":null}""").Counts!);
        Assert.Equal("", Json.Read<RobiSendOTP>("{}").otpInput);
        Assert.NotNull(Json.Read<UpdateSelectedBoostItemRequestData>("").selectedBoostItems);
        Assert.Equal("", Json.Read<PlayerInformationData>("""{"messages":[null]}""").messages[0].title);
        Assert.Equal("", Json.Read<GameVersionResponse>("""{"data":{}}""").data.maintainanceEndTime);
    }

    [Fact]
    public void Numbers_and_texts_are_accepted_for_each_other()
    {
        // A number read into a text member becomes "1000001", and the text "7" read into a number
        // member becomes 7.
        var info = Json.Read<PlayerBasicInfo>("""{"userId":1000001,"sender_gems":"7"}""");
        Assert.Equal(("1000001", 7), (info.userId, info.sender_gems));
    }
}
