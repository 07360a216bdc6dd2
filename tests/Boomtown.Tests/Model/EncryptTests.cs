/*
 * Rebuilds the save cipher from the platform's own primitives and compares it with Encrypt in both
 * directions, then tries stored texts with white space or damage.
 */
using System.Security.Cryptography;
using System.Text;

namespace Boomtown.Tests.Model;

// These pin the default of SavePassword: players' saves depend on it.
public sealed class EncryptTests
{
    [Theory]
    [InlineData(""), InlineData("sixteen letters!"), InlineData("don´t 💰")]
    public void TheCipherIsAesUnderAKeyHashedFromThePassword(string text)
    {
        byte[] password = [.. "qxzvmwtrkyjsuhdf"u8];
        byte[] hashed = Enumerable.Range(0, 99).Aggregate(password, (bytes, _) => SHA1.HashData(bytes));
        using var aes = Aes.Create();
        aes.Key = [.. SHA1.HashData(hashed), .. SHA1.HashData([(byte)'1', .. hashed])[..12]];
        string expected = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), password));

        Assert.Equal(expected, Encrypt.EncryptString(text));
        Assert.Equal(text, Encrypt.DecryptString(expected));
    }

    [Fact]
    public void WhiteSpaceInAStoredTextIsIgnored() => Assert.Equal("""{"Gold":42}""", Encrypt.DecryptString("UYEwEz4x85Wb\r\noyQA cNCf7A==\n"));

    /// <summary>
    /// The second text decodes to 15 bytes, short of a whole block.
    /// </summary>
    [Theory]
    [InlineData("not Base64!"), InlineData("UYEwEz4x85WboyQAcNCf"), InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void ADamagedTextFails(string text) => Assert.ThrowsAny<Exception>(() => Encrypt.DecryptString(text));
}
