using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Engine.Assets.Bundles;

/// <summary>The scrambling of bundle files. It keeps content from casual view and is no protection.</summary>
public static class EncryptedBundleUtils
{
    /// <summary>Scrambles or unscrambles in place, with the running application's key.</summary>
    public static byte[] DecryptXOR(byte[] data) => DecryptXOR(data, App.Identifier);

    /// <summary>Scrambles or unscrambles in place. The key is the identifier's MD5 digest in upper-case hexadecimal.</summary>
    public static byte[] DecryptXOR(byte[] data, string appIdentifier)
    {
        byte[] key = Encoding.UTF8.GetBytes(Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(appIdentifier))));
        for (int i = 0; i < data.Length; i++)
            data[i] ^= key[i % 32];
        return data;
    }
}
