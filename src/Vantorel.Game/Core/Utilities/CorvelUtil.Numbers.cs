using System.Security.Cryptography;
using System.Text;

namespace Corvel;

public static partial class CorvelUtil
{
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>A weighted draw. When no weight wins it gives the last index, which is -1 for no weights.</summary>
    public static int ChooseRandomIndex(IReadOnlyList<float> probs)
    {
        var sum = 0f;
        for (var i = 0; i < probs.Count; i++)
            sum += probs[i];
        var point = sum * Rng.Value;
        for (var i = 0; i < probs.Count; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }
        return probs.Count - 1;
    }

    public static int FibonacciFunc(int count) => FibonacciUtil.GetFibonacciNumber(count);

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>A text that cannot be guessed, and so does not follow the game's seed.</summary>
    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));
}
