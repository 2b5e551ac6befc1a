using System.Buffers.Text;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zorvane.Server.Api;

/// <summary>A body wrapped in a JSON Web Token. The signature shows that the game made it, not who the player is.</summary>
internal static class SignedBody
{
    public static async Task<byte[]> OpenAsync(string token, string key)
    {
        var result = await new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(Encoding.UTF8.GetBytes(key)),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        });
        return result is { IsValid: true, SecurityToken: JsonWebToken signed }
            ? Base64Url.DecodeFromChars(signed.EncodedPayload)
            : throw new BadRequestException("The body's signature is wrong.");
    }
}
