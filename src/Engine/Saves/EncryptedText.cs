using System.Security.Cryptography;
using System.Text;

namespace Anvilmarch.Engine;

/// <summary>A text as an encrypted file: 16 bytes of vector and salt, then one quoted literal under AES-128-CBC.</summary>
public static class EncryptedText
{
    private const int BlockBytes = 16;
    private const int KeyRounds = 100;
    private const string Escaped = "\b\f\n\r\t";
    private const string EscapeLetters = "bfnrt";
    private const string Quotes = "\"\u201C\u201D";

    public static byte[] Encrypt(string text, string password) => EncryptLiteral(Quote(text), password);

    /// <summary>Encrypts the plain text as it stands, without quoting it.</summary>
    public static byte[] EncryptLiteral(string literal, string password)
    {
        var plain = Encoding.UTF8.GetBytes(literal);
        // Taken from the content rather than drawn, so that packing the same text gives the same file.
        var vector = SHA256.HashData(plain)[..BlockBytes];
        using var aes = Cipher(password, vector);
        return [.. vector, .. aes.EncryptCbc(plain, vector)];
    }

    /// <summary>The text, or null for the literal null.</summary>
    /// <exception cref="CryptographicException">The bytes were not made with this password.</exception>
    /// <exception cref="FormatException">They hold no literal.</exception>
    public static string? Decrypt(byte[] file, string password)
    {
        if (file.Length <= BlockBytes)
            throw new CryptographicException("The file is too short to hold anything.");

        var vector = file[..BlockBytes];
        using var aes = Cipher(password, vector);
        var plain = Encoding.UTF8.GetString(aes.DecryptCbc(file.AsSpan(BlockBytes), vector));
        return Unquote(plain.AsSpan().TrimStart('\uFEFF').Trim());
    }

    private static Aes Cipher(string password, byte[] salt)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyRounds, HashAlgorithmName.SHA1, BlockBytes);
        return aes;
    }

    private static string Quote(string text)
    {
        var literal = new StringBuilder("\"");
        foreach (var character in text)
        {
            var escape = Escaped.IndexOf(character);
            if (escape >= 0 || character == '\\' || Quotes.Contains(character))
                literal.Append('\\');
            literal.Append(escape >= 0 ? EscapeLetters[escape] : character);
        }
        return literal.Append('"').ToString();
    }

    private static string? Unquote(ReadOnlySpan<char> literal)
    {
        if (literal is "null")
            return null;
        if (literal.IsEmpty || !Quotes.Contains(literal[0]))
            throw new FormatException("The text does not begin with a quotation mark.");

        var text = new StringBuilder(literal.Length);
        for (var i = 1; i < literal.Length; i++)
        {
            var character = literal[i];
            if (Quotes.Contains(character))
                return text.ToString();
            if (character == '\\' && ++i < literal.Length)
            {
                var escape = EscapeLetters.IndexOf(literal[i]);
                character = escape >= 0 ? Escaped[escape] : literal[i];
            }
            text.Append(character);
        }
        throw new FormatException("The text does not end with a quotation mark.");
    }
}
