using System.Security.Cryptography;
using System.Text;

namespace Assets.Scripts.Varnok;

/// <summary>The cipher of the save files. It discourages casual editing; it keeps no secret.</summary>
public static class Encrypt
{
    private const int keysize = 256;
    private const int BlockBytes = 16;

    private static readonly string passThis = BuildSettings.SavePassword;
    private static readonly string initVector = passThis;

    public static string EncryptString(string plainText)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV));
    }

    public static string DecryptString(string cipherText)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), cipher.IV));
    }

    private static Aes CreateCipher()
    {
        // A password of another length than the default's still has to give one block.
        byte[] vector = Encoding.UTF8.GetBytes(initVector);
        Array.Resize(ref vector, BlockBytes);

        using var derivation = new PasswordDeriveBytes(passThis, null);
        var cipher = Aes.Create();
        cipher.Key = derivation.GetBytes(keysize / 8);
        cipher.IV = vector;
        return cipher;
    }
}
