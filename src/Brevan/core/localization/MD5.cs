using System.Text;

namespace Localization;

/// <summary>The key of a source text in the translation dictionaries.</summary>
public static class MD5
{
    public static string Encrypt(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
