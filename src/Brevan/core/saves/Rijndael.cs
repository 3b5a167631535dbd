using System.Security.Cryptography;
using System.Text;

namespace Brevan;

/// <summary>The envelope of a save file: Base64 of AES-256 in ECB mode. It deters casual editing and guards no secret.</summary>
public static class Rijndael
{
    private static readonly UTF8Encoding s_Utf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return Convert.ToBase64String(aes.EncryptEcb(s_Utf8.GetBytes(pString), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var aes = Cipher(pKey);
        return s_Utf8.GetString(aes.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = s_Utf8.GetBytes(key);
        return aes;
    }
}
