namespace Pallowen.Game.Core.Saving;

/// <summary>Applies the cipher with the primary key or with the control key.</summary>
public static class StringEncryptor
{
    public static string EncryptStr(string text) => XOREncryptionDecryption.Encode(text, Phone.CipherKeys.Primary);

    public static string EncryptStrControl(string text) => XOREncryptionDecryption.Encode(text, Phone.CipherKeys.Control);

    public static string DecryptStr(string text) => XOREncryptionDecryption.Decode(text, Phone.CipherKeys.Primary);

    public static string DecryptStrControl(string text) => XOREncryptionDecryption.Decode(text, Phone.CipherKeys.Control);
}
