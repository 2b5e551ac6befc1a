/*
 * Signs a guest up in two posts that must run in this order: the first trades the device id for a
 * token, the second names the player under that token. Both share one helper, which turns a failed
 * request into a PilotException.
 */
using System.Text;
using Zorvane.Engine.Net;
using Zorvane.Protocol;
using Zorvane.Protocol.Backend;

namespace Zorvane.Pilot.Harness;

/// <summary>Signs a guest up on a server that the harness does not own, by the same requests as the game.</summary>
internal static class OutsideAccounts
{
    public static async Task<PlayerInformationData> RegisterGuestAsync(string origin, string deviceId, GivenPlayer given)
    {
        // Records compare by value, so any property that differs from its default is refused, the
        // phone included.
        if (given != new GivenPlayer()) throw new PilotException("Coins, gems and a subscription cannot be given with --server.");

        // The origin must end in a slash; the closing slash here keeps "v3" when relative paths
        // are resolved.
        using var http = new HttpClient(HttpTransport.CreateHandler()) { BaseAddress = new(origin + "api/v3/") };
        var token = Json.Read<CheckLoginResponse>(await PostAsync(http, "user", new { userDeviceId = deviceId })).data.token;
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        await PostAsync(http, "register/user/update", new { userName = "Pilot" });
        return new() { token = token };
    }

    private static async Task<string> PostAsync(HttpClient http, string path, object body)
    {
        try
        {
            using var response =
                await http.PostAsync(path, new StringContent(Json.Write(body), Encoding.UTF8, "application/json"));
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        }
        catch (HttpRequestException failure)
        {
            throw new PilotException($"The server at {http.BaseAddress} did not sign the player in: {failure.Message}");
        }
    }
}
