using System.Text;

namespace Pallowen.Game.Core.Saving;

/// <summary>
/// The cipher of saved values: two symbols for each ASCII character. It makes edits by hand evident; it keeps no secrets.
/// </summary>
public static class XOREncryptionDecryption
{
    // Saved progress depends on this order. The last symbol is padding, which is never written.
    private const string Alphabet = "q7WzK2mXe+Rb9TfLc0YhN5uAo/DkS3wGi8PxV1nCt4JaZ6rEyHdMgUlBsQjFvOpI=";
    private const int Phases = 4;
    private const int SymbolBits = 4;
    private const int CharacterBits = 8;

    /// <summary>A character outside ASCII would not fit its two symbols, and is written as a question mark.</summary>
    public static string Encode(string text, string key)
    {
        string digits = string.Concat(
            text.Select((c, i) => DecToBinary(key.Length + (key[i % key.Length] ^ (char.IsAscii(c) ? c : '?')), CharacterBits)));

        var symbols = new StringBuilder();
        for (int n = 0; n < digits.Length / SymbolBits; n++)
        {
            symbols.Append(GetB64FromN(n % Phases + Phases * BinToDec(digits.Substring(n * SymbolBits, SymbolBits))));
        }

        return symbols.ToString();
    }

    public static string Decode(string text, string key)
    {
        string digits = string.Concat(text.Select((s, n) => DecToBinary((GetNFromB64(s) - n % Phases) / Phases, SymbolBits)));

        var characters = new StringBuilder();
        for (int i = 0; i < digits.Length / CharacterBits; i++)
        {
            int value = BinToDec(digits.Substring(i * CharacterBits, CharacterBits));
            characters.Append((char)(key[i % key.Length] ^ (value - key.Length)));
        }

        return characters.ToString();
    }

    /// <summary>False for a text with a symbol that <see cref="Encode"/> never writes.</summary>
    public static bool CanDecode(string text) => text.All(symbol => GetNFromB64(symbol) is >= 0 and < Phases << SymbolBits);

    private static string DecToBinary(int value, int width) => (value > 0 ? Convert.ToString(value, 2) : "").PadLeft(width, '0');

    private static int BinToDec(string digits) => Convert.ToInt32(digits, 2);

    private static char GetB64FromN(int index) => Alphabet[index];

    private static int GetNFromB64(char symbol) => Alphabet.IndexOf(symbol);
}
